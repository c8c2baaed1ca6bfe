/// <summary>This frame's keys and mouse, and the switch between selecting and building.</summary>
public sealed partial class TheControls : Component
{
    private static TheControls? instance;

    private SelectMode select_mode;
    private Buildable? selected_buildable;

    public static TheControls? Get() => instance.IfAlive();

    public bool IsInGameplay() => true;

    public SelectMode GetSelectMode() => select_mode;

    public void SetBuildMode(Buildable buildable) => SetMode(SelectMode.Build, buildable);

    public void SetSelectMode() => SetMode(SelectMode.Select, null);

    protected override void OnCreated() => instance = this;

    protected override void OnFrame() => ReadKeys();

    private void SetMode(SelectMode mode, Buildable? ghost)
    {
        if (select_mode == mode)
            return;
        // First, because cancelling the ghost calls back here.
        select_mode = mode;
        selected_buildable.IfAlive()?.CancelBuild();
        selected_buildable = ghost;
        SelectableDeprecated.UnselectAll();
    }
}
