/// <summary>A line in the middle of the screen that fades away by itself.</summary>
public sealed class BigNotification : Widget
{
    private const float Seconds = 6;

    protected override SceneObject Compose() =>
        Card(Heading("").Centered())
            .Width(640)
            .At(Align.Center, Align.Center)
            .With(new CanvasGroup { Alpha = 0, BlocksRaycasts = false })
            .Once(Owner.Destroy, Seconds, new FadeEffect { Edge = 0.06f });
}
