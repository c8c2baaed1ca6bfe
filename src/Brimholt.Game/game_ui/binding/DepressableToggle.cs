/// <summary>A button's look as one of a set: raised, or pressed in.</summary>
public sealed class DepressableToggle : Component, IDataUI<bool>
{
    public Sprite? RiasedSprite;
    public Sprite? DepressedSprite;

    /// <summary>Added to the icon's height while pressed.</summary>
    public float DepressedOffset;
    public Image Icon = null!;

    private Vector3 raisedIconPosition;

    public void UpdateData(bool Data)
    {
        Require<Image>().Sprite = Data ? DepressedSprite : RiasedSprite;
        Icon.Transform.LocalPosition = raisedIconPosition + Vector3.UnitY * (Data ? DepressedOffset : 0);
    }

    protected override void OnCreated() => raisedIconPosition = Icon.Transform.LocalPosition;
}
