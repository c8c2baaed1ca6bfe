/// <summary>An entry that makes a room from a marked area: one construction on its outline, another inside.</summary>
public sealed class BorderBuildButtonData : ButtonData
{
    public Sprite? Icon;
    public string Title = "";
    public ConstructionData? BorderConstructionData;
    public ConstructionData? InnerConstructionData;
    public TileBase? OptionalBorderBlueprintTile;
    public TileBase? OptionalInnerBlueprintTile;

    public override void OnButtonPressed()
    {
        base.OnButtonPressed();
        // The scene must contain this tilemap; without it the press fails here, before any marking
        // begins.
        var blueprints = Scene.Find(TileMapBinding.BlueprintTilemapName)!.Require<Tilemap>();
        UIManager.Instance.MarkAreaState(
            BuildRoom,
            renderTiles: mark => Preview(blueprints, mark),
            clearTiles: blueprints.ClearAllTiles,
            instruction: "Click two opposite corners. Then put a door in one of the walls."
        );
    }

    public override string GetText() => Title;

    public override Sprite? GetSprite() => Icon;

    /// <summary>
    /// A room needs both constructions, so the higher tier decides: 1 and 3 give 3. A missing
    /// construction counts as NoTier and so never raises the result.
    /// </summary>
    public override int GetUnlockTier() =>
        Math.Max(BorderConstructionData?.UnlockTier ?? NoTier, InnerConstructionData?.UnlockTier ?? NoTier);

    public override SkillType? GetSkillType() => SkillType.Building;

    private static void SetBluePrint(
        Tilemap blueprints,
        List<Vector2Int> cells,
        ConstructionData? definition,
        TileBase? tile
    )
    {
        // Without a prefab nothing is drawn, even if a tile was given. Otherwise the given tile
        // wins over the RuleTile of the prefab's TileMapBinding, and with neither the cells stay
        // as they are.
        if (
            definition?.prefab is { } template
            && (tile ?? template.GetComponent<TileMapBinding>()?.RuleTile) is { } shown
        )
            cells.ForEach(cell => blueprints.SetTile(cell, shown));
    }

    /// <summary>
    /// Only adds tiles; removing those of an earlier mark is left to the clearTiles callback.
    /// </summary>
    private void Preview(Tilemap blueprints, RectInt mark)
    {
        SetBluePrint(
            blueprints,
            mark.GetEdgePositions(maxInclusive: true),
            BorderConstructionData,
            OptionalBorderBlueprintTile
        );
        SetBluePrint(blueprints, mark.GetInnerPositions(), InnerConstructionData, OptionalInnerBlueprintTile);
    }

    private void BuildRoom(RectInt mark)
    {
        // Splits the mark into outline and inside just as Preview does, so a change to one must be
        // made in the other or the player will see a different room from the one built.
        BuildIn(mark.GetEdgePositions(maxInclusive: true), BorderConstructionData);
        BuildIn(mark.GetInnerPositions(), InnerConstructionData);
        LogAreaBuild(EventKeys.PlaceQuickRoom, mark);
    }
}
