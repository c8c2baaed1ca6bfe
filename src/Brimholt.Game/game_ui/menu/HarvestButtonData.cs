/// <summary>An entry that marks the trees or rocks in an area for gathering.</summary>
public sealed class HarvestButtonData : ButtonData
{
    public string Title = "";
    public GroupData harvestGroup = null!;

    public override void OnButtonPressed()
    {
        base.OnButtonPressed();
        UIManager.Instance.MarkAreaState(MarkArea, CanGather, CanComplete, CanShowDialogs());
    }

    /// <summary>True while the tutorial is waiting for this entry to be used.</summary>
    public bool CanShowDialogs() =>
        !TutorialManager.Instance.IsComplete(Tutorial.MarkWood)
        && GroupData.GetItemsInGroup(harvestGroup).Contains(TutorialManager.Instance.WoodItem);

    /// <summary>The tutorial's mark must hold two trees, so that the player learns to span an area.</summary>
    public bool CanComplete(RectInt mark) => !CanShowDialogs() || CellsOf(mark).Count(CanGather) > 1;

    public override string GetText() => Title;

    public override Sprite? GetSprite()
    {
        var config = GameData.Get().UIConfig;
        return config.HarvestMarkers.TryGetValue(harvestGroup, out var marker)
            ? marker
            : config.DefaultHarvestMarker;
    }

    public override int GetUnlockTier() => harvestGroup.UnlockTier;

    public override SkillType? GetSkillType() => SkillType.Gathering;

    private bool CanGather(Vector2Int cell) => GatherManager.CanGather(cell, harvestGroup);

    private void MarkArea(RectInt mark) =>
        CellsOf(mark).ForEach(cell => GatherManager.Instance.TryMarkHarvest(cell, harvestGroup));
}
