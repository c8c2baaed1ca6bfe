/// <summary>What outlives a scene: the frame rate, and the type of the world to build next.</summary>
public sealed class MetaDataManager : PersistentSingleton<MetaDataManager>
{
    private const int FramesPerSecond = 35;

    static MetaDataManager() => ProcessState.OnReset(() => SelectedGenType = GenType.Classic);

    public static GenType SelectedGenType { get; set; } = GenType.Classic;

    protected override void OnFirstCreated() =>
        (App.VerticalSync, App.TargetFrameRate) = (false, FramesPerSecond);
}
