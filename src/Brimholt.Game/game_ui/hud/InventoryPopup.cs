/// <summary>A short notice of what has just come into the colony's stock.</summary>
public sealed class InventoryPopup : Widget
{
    private const float Seconds = 2.5f;

    protected override SceneObject Compose() =>
        Part(new CostItem())
            .Framed(Theme.Paper)
            .Pad(10, 8)
            .At(Align.Start, Align.Start)
            .With(new CanvasGroup { Alpha = 0, BlocksRaycasts = false })
            .Once(Owner.Destroy, Seconds, new FadeEffect());
}
