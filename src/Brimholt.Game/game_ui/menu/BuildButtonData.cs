/// <summary>An entry that places one construction by hand, or fills a marked area with it.</summary>
public sealed class BuildButtonData : ButtonData
{
    public ConstructionData? constructionData;
    public bool AreaBuild;

    public override void OnButtonPressed()
    {
        // Runs ahead of the requirement check, so a press completes the entry's tutorial steps
        // even when nothing can be built.
        base.OnButtonPressed();
        if (constructionData is null || !constructionData.HasRequirements())
            return;
        if (AreaBuild)
            UIManager.Instance.MarkAreaState(BuildArea);
        else
            Construction.CreateBuildMode(constructionData);
    }

    public override string GetText() => constructionData?.title ?? "";

    public override Sprite? GetSprite() => constructionData?.icon;

    public override int GetUnlockTier() => constructionData?.UnlockTier ?? NoTier;

    public override int GetDisplayTier() => constructionData?.Tier ?? NoTier;

    public override SkillType? GetSkillType() => constructionData?.GetSkillType();

    private void BuildArea(RectInt mark)
    {
        // The far edges belong to the mark: a Width of 2 and a Height of 0 cover three cells.
        BuildIn(CellsOf(mark), constructionData);
        var template = constructionData?.prefab;
        // The farm test comes first, so a prefab that is also a room-bounding structure is logged
        // as a farm. Other prefabs are built without a log entry.
        if (template?.GetComponent<Farm>() is not null)
            LogAreaBuild(EventKeys.PlaceFarms, mark);
        else if (template?.GetComponent<Structure>() is { BoundsRooms: true })
            LogAreaBuild(EventKeys.PlaceWalls, mark);
    }
}
