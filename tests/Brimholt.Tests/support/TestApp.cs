namespace Brimholt.Tests;

/// <summary>The base of tests that run the bare engine, with no window, on a scene of their own.</summary>
public abstract class TestApp : IDisposable
{
    protected const string SceneName = "Test";
    protected const float Frame = 1 / 35f;

    private readonly TempFolder _data = new();
    private AppOptions? _options;

    protected string DataFolder => _data.Path;

    protected AppOptions Options
    {
        get =>
            _options ??= new()
            {
                Content = new ContentLibrary(),
                Scenes = new Dictionary<string, Func<IEnumerable<SceneObject>>>(),
                DataFolder = DataFolder,
                StopOnFault = true,
            };
        set => _options = value;
    }

    public void Dispose()
    {
        ProcessState.Reset();
        _data.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            App.Step(Frame);
    }

    protected static void Run(float seconds) => Step(Maths.CeilToInt(seconds / Frame));

    protected void Start(Func<IEnumerable<SceneObject>>? scene = null)
    {
        Options = Options with
        {
            Scenes = new Dictionary<string, Func<IEnumerable<SceneObject>>>
            {
                [SceneName] = scene ?? (() => []),
            },
        };
        App.Start(Options, SceneName);
    }

    /// <summary>Quits as the player would and starts afresh on the same data folder.</summary>
    protected void Restart()
    {
        App.Quit();
        ProcessState.Reset();
        App.Start(Options, SceneName);
    }
}
