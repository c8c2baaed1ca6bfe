/// <summary>Hangs a pip over a piece of furniture while it is the tracking target.</summary>
public sealed class TrackingPip : Component
{
    private SceneObject? _pipInstance;
    private Furniture? _furniture;

    protected override void OnCreated()
    {
        _furniture = GetComponent<Furniture>();
        TrackManager.Instance.OnTargetChanged?.Invoke(TrackManager.Target);
    }

    protected override void OnFrame()
    {
        // Polled each frame, so the pip follows a change of target without a subscription.
        if (!TrackManager.Target.IsTrackingFurniture(_furniture))
        {
            _pipInstance?.Destroy();
            _pipInstance = null;
        }
        else if (!_pipInstance.IsAlive())
        {
            // Reached only without a living pip, so frames do not stack up copies. With no prefab
            // the field stays null and the next frame tries again.
            _pipInstance = PipPanel.WorldPipPrefab?.Instantiate(Transform);
            _pipInstance?.GetComponent<Pip>()?.Emphasize();
        }
    }
}
