/*
 * Converts screen and world positions to canvas units, shows warnings and opens the selection
 * panel. The conversions all end in FromCenter, which subtracts the centre, flips y and divides by
 * the canvas scale. The latest created instance serves Get, while selection changes arrive through
 * a static event.
 */
namespace Tamberlyn;

/// <summary>The framework's canvas: its coordinates (from the centre, y up), its warning banner and its selection relay.</summary>
public sealed class TheUI : Widget
{
    public EffectPlayer? warning;
    public Label? warning_text;
    public Label? build_text;

    public static TheUI? instance
    {
        // A destroyed canvas reads as null, so the field needs no clearing.
        get => field.IfAlive();
        private set;
    }

    public static TheUI? Get() => instance;

    public static Vector2 GetCanvasSize() => (Vector2)Screen.Size / Canvas.ScreenScale;

    public static Vector2 ScreenPointToCanvasPos(Vector2 pos) => FromCenter(pos, Screen.Area);

    public static Vector2 ScreenPointToCanvasPos(Vector2 pos, Element localRect) =>
        FromCenter(pos, localRect.ScreenRect);

    /// <summary>
    /// Without a main camera the result is the canvas centre, (0, 0).
    /// </summary>
    public static Vector2 WorldToCanvasPos(Vector3 world) =>
        ScreenPointToCanvasPos(Camera.Main?.WorldToScreen(world) ?? Screen.Area.Center);

    public static bool IsPanelOpened() =>
        TechPanel.Get()?.IsVisible() == true || PauseMenu.Get()?.IsVisible() == true;

    public static void OnClickPause() => PauseMenu.Get()?.Show();

    public static void OnSelect()
    {
        SelectPanel.HideAll();
        // A panel opens only for exactly one selected object; none or several leave all panels
        // hidden.
        if (SelectableDeprecated.GetAllSelected() is [var only])
            SelectPanel.Show(only);
    }

    public void ShowWarning(string text)
    {
        warning_text?.Text = text;
        warning?.Play();
    }

    protected override SceneObject Compose() =>
        Column(
                Text(out warning_text, Theme.HeadingText)
                    .Outlined()
                    .Centered()
                    .With(new CanvasGroup { Alpha = 0 })
                    .Plays(out warning, new FadeEffect(), 2.5f),
                Text(out build_text).Outlined().Centered()
            )
            .At(Align.Center, Align.Start)
            .Pad(0, 130);

    protected override void OnCreated()
    {
        base.OnCreated();
        instance = this;
        build_text?.Owner.SetActive(false);
        // The event is static and would outlive this object, so OnDestroyed must remove the
        // handler.
        SelectableDeprecated.onSelectAny += OnSelect;
    }

    protected override void OnDestroyed() => SelectableDeprecated.onSelectAny -= OnSelect;

    /// <summary>
    /// With a centre of (960, 540) and a scale of 2, the point (1920, 0) becomes (480, 270), the
    /// top right.
    /// </summary>
    private static Vector2 FromCenter(Vector2 point, Rect area) =>
        (point - area.Center) * new Vector2(1, -1) / Canvas.ScreenScale;
}
