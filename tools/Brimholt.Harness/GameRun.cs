namespace Brimholt.Harness;

/// <summary>The real game with no window, on a clock of its own. The same seed and input give the same run.</summary>
public sealed class GameRun : IDisposable
{
    public const float Frame = 1 / 35f;

    private static readonly Lazy<ContentLibrary> ShippedContent = new(() => GameSetup.LoadContent());

    private readonly AppOptions _options;
    private readonly string _scene;
    private readonly bool _ownsFolder;
    private readonly RunClock _clock = new();

    /// <param name="dataFolder">Null for a temporary one.</param>
    /// <param name="adjust">Swaps in other content or scenes.</param>
    public GameRun(
        int seed = 1,
        string? dataFolder = null,
        string? scene = null,
        Func<AppOptions, AppOptions>? adjust = null
    )
    {
        _ownsFolder = dataFolder is null;
        DataFolder = dataFolder is null
            ? Directory.CreateTempSubdirectory("brimholt-").FullName
            : Directory.CreateDirectory(dataFolder).FullName;
        _scene = scene ?? TheGame.ENTRY_SCENE;
        _options = new()
        {
            Content = ShippedContent.Value,
            Scenes = GameSetup.Scenes,
            DataFolder = DataFolder,
            Seed = seed,
            WallClock = _clock,
            StopOnFault = true,
        };
        _options = adjust?.Invoke(_options) ?? _options;
        Player = new(this);
        Start();
    }

    public string DataFolder { get; }
    public Player Player { get; }

    /// <summary>The error lines logged so far, across restarts.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>The warnings, as <see cref="Errors"/>.</summary>
    public List<string> Warnings { get; } = [];

    /// <summary>Runs after every frame, for whoever watches or draws the run.</summary>
    public Action? AfterFrame { get; set; }

    public static float Hours(float gameHours) => gameHours * GameData.Get().SecondsPerGameDay / 24;

    public void Step(int frames = 1, float seconds = Frame)
    {
        for (var i = 0; i < frames; i++)
        {
            _clock.Now += TimeSpan.FromSeconds(seconds);
            App.Step(seconds);
            AfterFrame?.Invoke();
        }
    }

    /// <summary>Real seconds; see <see cref="Hours"/>.</summary>
    public void Run(float seconds) => Step(Maths.CeilToInt(seconds / Frame));

    public bool TryRunUntil(Func<bool> condition, float within)
    {
        for (var waited = 0f; waited < within && !condition(); waited += Frame)
            Step();
        return condition();
    }

    public void RunUntil(
        Func<bool> condition,
        float within,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        if (!TryRunUntil(condition, within))
            throw new TimeoutException($"Still false after {within:0.#} s: {what}");
    }

    /// <summary>Quits, which saves, and starts again as a new process would.</summary>
    /// <param name="whileClosed">Whatever is to happen to the files in between.</param>
    public void Restart(Action? whileClosed = null)
    {
        App.Quit();
        ProcessState.Reset();
        whileClosed?.Invoke();
        Start();
    }

    /// <summary>Nothing is saved; call <see cref="App.Quit"/> first for that.</summary>
    public void Dispose()
    {
        ProcessState.Reset();
        if (_ownsFolder)
            Directory.Delete(DataFolder, recursive: true);
    }

    private void Start()
    {
        ProcessState.Reset();
        Log.Written += entry =>
        {
            // World generation gives up a search this way, and goes on.
            if (
                entry.Level == LogLevel.Error
                && !entry.Message.StartsWith("LimitedWhile", StringComparison.Ordinal)
            )
                Errors.Add($"{entry.Message} {entry.Exception}".TrimEnd());
            else if (entry.Level == LogLevel.Warning)
                Warnings.Add(entry.Message);
        };
        UrlOpener.Launcher = static _ => { };
        App.Start(_options, _scene);
        Step();
    }

    private sealed class RunClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2030, 1, 1, 12, 0, 0, TimeSpan.Zero);

        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
