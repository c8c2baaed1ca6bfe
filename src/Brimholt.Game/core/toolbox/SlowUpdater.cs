/// <summary>A component that updates a few times a second instead of in every frame.</summary>
public abstract class SlowUpdater : DestroyDelegator
{
    [Above(0)]
    public float SlowUpdatesPerSecond = 4;

    private float update_timer;

    protected abstract void SlowUpdate();

    protected override void OnFrame()
    {
        update_timer += Time.Delta;
        if (update_timer <= 1 / SlowUpdatesPerSecond)
            return;
        update_timer = 0;
        SlowUpdate();
    }
}
