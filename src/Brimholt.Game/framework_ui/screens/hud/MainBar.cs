/*
 * Builds the row of main buttons and routes each click to a screen. Build, Work and Economy go
 * through Open, which puts the controls back into select mode before it shows the screen, while
 * Research toggles its panel. The bar registers itself as the instance when it is created, and
 * from then on each frame decides whether the Unselect button is visible.
 */
namespace Tamberlyn;

/// <summary>The buttons that open the framework's screens.</summary>
public sealed class MainBar : UIPanel
{
    public SceneObject? unselect_btn;

    public static MainBar? instance
    {
        get => field.IfAlive();
        private set;
    }

    public static MainBar? Get() => instance;

    /// <summary>
    /// Hides no panel itself: it only asks the controls for select mode, and does nothing when
    /// there are no controls.
    /// </summary>
    public static void HidePanels() => TheControls.Get()?.SetSelectMode();

    public static void OnClickZone() => HidePanels();

    public static void OnClickBuild() => Open(BuildPanel.Get());

    public static void OnClickWork() => Open(WorkPanel.Get());

    public static void OnClickResource() => Open(EconomyPanel.Get());

    public static void OnClickTech()
    {
        HidePanels();
        TechPanel.Get()?.Toggle(instant: false);
    }

    /// <summary>
    /// Also serves as the close cross of the selection panels. They would close by themselves in a
    /// later frame once their object is unselected; HideAll closes them at once.
    /// </summary>
    public static void OnClickUnselect()
    {
        SelectableDeprecated.UnselectAll();
        HidePanels();
        SelectPanel.HideAll();
    }

    protected override SceneObject Compose() =>
        Row(
                TextButton("Buildings", Theme.Gold, OnClickBuild),
                TextButton("Zone", Theme.Paper, OnClickZone),
                TextButton("Work", Theme.Paper, OnClickWork),
                TextButton("Economy", Theme.Paper, OnClickResource),
                TextButton("Research", Theme.Paper, OnClickTech),
                TextButton("Unselect", Theme.Red, OnClickUnselect).Keep(out unselect_btn)
            )
            .At(Align.Start, Align.End);

    protected override void OnCreated()
    {
        base.OnCreated();
        instance = this;
        Show(instant: true);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // Build mode counts as well as a selection, because the click also goes back to select
        // mode.
        unselect_btn?.SetActive(
            SelectableDeprecated.GetSelectionCount() > 0
                || TheControls.Get()?.GetSelectMode() == SelectMode.Build
        );
    }

    private static void Open(UIPanel? screen)
    {
        HidePanels();
        screen?.Show(instant: false);
    }
}
