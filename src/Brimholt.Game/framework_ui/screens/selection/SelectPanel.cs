/*
 * Chooses and runs the panel for the selected object. Panels join a static list when created and
 * leave it when destroyed; the static Show asks them which accept the object and opens the one
 * with the highest priority. Subclasses take part by overriding IsShowable and GetPriority. A
 * visible panel watches its object in each frame and closes once that is dead or no longer
 * selected.
 */
namespace Tamberlyn;

/// <summary>A panel about the one selected object. Of those that accept it, the highest priority is shown.</summary>
public abstract class SelectPanel : UIPanel
{
    /// <summary>
    /// A priority must be above this to count; a panel that returns -999 or less is left out.
    /// </summary>
    private const int NeverChosen = -999;

    private static readonly List<SelectPanel> panels = [];

    protected SelectPanel() => InitialVisibily = false;

    public SelectableDeprecated? select
    {
        get => field.IfAlive();
        private set;
    }

    public static IReadOnlyList<SelectPanel> GetAll() => panels;

    /// <summary>
    /// Of accepting panels with priorities 0, 2 and 20, the last opens. With none, MaxBy gives null
    /// and nothing happens.
    /// </summary>
    public static void Show(SelectableDeprecated select) =>
        panels
            .Where(panel => panel.IsShowable(select) && panel.GetPriority() > NeverChosen)
            .MaxBy(panel => panel.GetPriority())
            ?.ShowSelectable(select);

    public static void HideAll() => panels.ForEach(panel => panel.Hide(instant: false));

    /// <summary>
    /// Stores the object before opening, because an overridden Show reads it to fill the panel.
    /// </summary>
    public void ShowSelectable(SelectableDeprecated selected)
    {
        select = selected;
        Show(instant: false);
    }

    public virtual void OnClickDestroy() => DestroyPanel.Get()?.ShowDestroy(select);

    public virtual void OnClickQuickDestroy() => select?.Kill(0);

    public virtual int GetPriority() => 0;

    public virtual bool IsShowable(SelectableDeprecated candidate) => true;

    protected static SceneObject Workers(out IntSelector selector) =>
        Row(Text("Workers").Grow(), Part(out selector));

    /// <summary>
    /// The cross clears the whole selection instead of just hiding this panel.
    /// </summary>
    protected static SceneObject Frame(SceneObject heading, params ReadOnlySpan<SceneObject> body) =>
        Card([Header(heading, CloseCross(MainBar.OnClickUnselect)), .. body])
            .Width(Theme.PanelWidth)
            .At(Align.End, Align.Start)
            .Shift(0, 80);

    protected SceneObject DestroyButtons() =>
        Row(
            TextButton("Destroy…", Theme.ShadedPaper, OnClickDestroy).Grow(),
            TextButton("Destroy now", Theme.Red, OnClickQuickDestroy).Grow()
        );

    protected override void OnCreated()
    {
        base.OnCreated();
        panels.Add(this);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // Comparing with true also covers a null select, so an object that died closes the panel
        // too.
        if (IsVisible() && select?.IsSelected() != true)
            Hide(instant: false);
    }

    /// <summary>
    /// Without this the static list would keep the destroyed panel, and Show could choose it.
    /// </summary>
    protected override void OnDestroyed() => panels.Remove(this);
}
