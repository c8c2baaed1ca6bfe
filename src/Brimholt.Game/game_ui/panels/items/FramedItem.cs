/// <summary>An item's icon in a frame of its tier's colour.</summary>
public sealed class FramedItem : Widget, IDataUI<CraftData?>
{
    public Image Frame = null!;
    public Image Background = null!;
    public Image Icon = null!;

    public void UpdateData(CraftData? Data)
    {
        Icon.Sprite = Data?.icon;
        // A missing item is looked up as NoTier, and a tier without a colour gives white, so the
        // frame is never left with the colour of an earlier item.
        Frame.Color = Background.Color =
            UIManager.Instance.TierColor(Data?.Tier ?? ButtonData.NoTier) ?? Color.White;
    }

    protected override SceneObject Compose() =>
        Layers(Layers().With(Frame = new Image { Sprite = Theme.Ring }), Icon(out Icon, 32))
            .With(Background = new Image { Sprite = Theme.Patch })
            .Size(40, 40);
}
