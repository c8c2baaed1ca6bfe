/// <summary>A component that updates a few times a second instead of in every frame.</summary>
public abstract class SlowUpdater : DestroyDelegator
{
    // Far slower, and the wait between updates overflows to infinity, so that they stop; once in 100 seconds is slow enough.
    [AtLeast(0.01)]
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
