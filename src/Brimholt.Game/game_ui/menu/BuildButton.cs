/// <summary>A slot that starts placing one construction, for menus made of slots rather than entries.</summary>
public sealed class BuildButton : UISlot
{
    public Label Title = null!;
    public Image icon = null!;
    public ConstructionData? building;

    /// <summary>
    /// Null is allowed: it blanks the icon and title but still shows the slot, and OnClick then
    /// does nothing.
    /// </summary>
    public void SetSlot(ConstructionData? definition)
    {
        building = definition;
        icon.Sprite = definition?.icon;
        Title.Text = definition?.title ?? "";
        Show();
    }

    public void OnClick()
    {
        if (building?.HasRequirements() == true)
            Construction.CreateBuildMode(building);
    }

    protected override SceneObject Compose() => Tile(Icon(out icon, 46), Text(out Title, Theme.SmallText));

    protected override void OnStarted()
    {
        base.OnStarted();
        onClick += _ => OnClick();
        // Paints a construction that was assigned to the field directly, without SetSlot.
        SetSlot(building);
    }
}
