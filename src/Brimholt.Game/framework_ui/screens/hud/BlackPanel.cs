namespace Tamberlyn;

/// <summary>The curtain behind which the scene changes.</summary>
public sealed class BlackPanel : UIPanel
{
    public Label? text;

    public BlackPanel() => InitialVisibily = false;

    public static BlackPanel? instance
    {
        get => field.IfAlive();
        private set;
    }

    public static BlackPanel? Get() => instance;

    public void ShowText(string message, bool instant)
    {
        text?.Text = message;
        Show(instant);
    }

    public override void Hide(bool instant = false)
    {
        base.Hide(instant);
        text?.Text = "";
    }

    protected override SceneObject Compose() =>
        Layers(Text(out text, Theme.HeadingText).Tint(Theme.Paper).Centered())
            .With(new Fill { Color = Color.Black, CatchesPointer = true });

    protected override void OnCreated()
    {
        base.OnCreated();
        instance = this;
    }
}
