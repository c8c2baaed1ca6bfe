/// <summary>An entry that calls off the plans and marks in an area.</summary>
public sealed class CancelButtonData : ButtonData
{
    public string Title = "";
    public Sprite? Icon;

    public static void CancelArea(RectInt mark)
    {
        // Goes through every layer of each cell and calls Cancel on each GameTile there, without
        // asking CanCancel first.
        foreach (var tile in CellsOf(mark).SelectMany(TilesAt))
            tile.Cancel();
    }

    public override void OnButtonPressed()
    {
        base.OnButtonPressed();
        // One cancellable tile on any layer is enough for a cell to pass the test.
        UIManager.Instance.MarkAreaState(CancelArea, cell => TilesAt(cell).Any(tile => tile.CanCancel()));
    }

    public override string GetText() => Title;

    public override Sprite? GetSprite() => Icon;

    public override int GetUnlockTier() => NoTier;

    public override SkillType? GetSkillType() => SkillType.None;

    /// <summary>
    /// Layers with no tile at the cell, or with one that has no GameTile, give null, which OfType
    /// drops.
    /// </summary>
    private static IEnumerable<GameTile> TilesAt(Vector2Int cell) =>
        World
            .Instance.Layers.Values.Select(layer => layer.GetTile(cell)?.GetComponent<GameTile>())
            .OfType<GameTile>();
}
