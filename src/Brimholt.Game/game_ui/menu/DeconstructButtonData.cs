/// <summary>An entry that marks what is built on one layer of an area to be taken down.</summary>
public sealed class DeconstructButtonData : ButtonData
{
    public string Title = "";
    public Sprite? Icon;
    /// <summary>
    /// Used both for testing cells and for marking them, so the two agree on the layer.
    /// </summary>
    public TileLayerType TileLayer = TileLayerType.STRUCTURE;

    public override void OnButtonPressed()
    {
        base.OnButtonPressed();
        UIManager.Instance.MarkAreaState(
            MarkArea,
            cell => Construction.CanDeconstructPos(cell, TileLayer),
            buildConfirmText: "100% Refunded"
        );
    }

    public override string GetText() => Title;

    public override Sprite? GetSprite() => Icon;

    public override int GetUnlockTier() => 0;

    /// <summary>
    /// Differs from the unlock tier of 0: at -1, GenericButton finds no tiered sprite and leaves
    /// the frame as it is.
    /// </summary>
    public override int GetDisplayTier() => NoTier;

    public override SkillType? GetSkillType() => SkillType.Building;

    private void MarkArea(RectInt mark)
    {
        var layer = World.Instance.GetLayer(TileLayer);
        // Cells without a tile or a Construction are skipped, so the mark may span empty ground.
        foreach (var cell in CellsOf(mark))
            layer.GetTile(cell)?.GetComponent<Construction>()?.SetDeconstruction(true);
    }
}
