namespace Tamberlyn;

/// <summary>Counts the idle colonists; each press goes to the next of them.</summary>
public sealed class IdleButton : Widget
{
    private const float RefreshInterval = 0.4f;

    public Label idle_count = null!;

    private float timer;

    public static void OnClick() => Visit(ColonistManager.Get().GetNextIdle());

    /// <summary>Selects the colonist alone and turns the camera to it.</summary>
    public static void Visit(Colonist? colonist)
    {
        if (!colonist.IsAlive())
            return;
        SelectableDeprecated.UnselectAll();
        colonist.Require<SelectableDeprecated>().Select();
        TheCamera.Get()?.MoveToTarget(colonist.Transform.Position, instantly: false);
    }

    public void SetVisible(bool visible)
    {
        var group = Require<CanvasGroup>();
        (group.Alpha, group.BlocksRaycasts) = (visible ? 1 : 0, visible);
    }

    public void SlowUpdate()
    {
        var idle = ColonistManager.Get().CountIdles();
        idle_count.Text = $"{idle}";
        SetVisible(idle > 0);
    }

    protected override SceneObject Compose()
    {
        Ensure<CanvasGroup>();
        return Pressable(
                "Idle",
                Row(Icon("emotions/idle", 34), Text(out idle_count, Theme.ButtonText).Bold()),
                Theme.Paper,
                OnClick
            )
            .Size(92, 54);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        SetVisible(false);
    }

    protected override void OnFrame()
    {
        timer += Time.Delta;
        if (timer <= RefreshInterval)
            return;
        timer = 0;
        SlowUpdate();
    }
}
