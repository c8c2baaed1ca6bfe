namespace Brimholt.Engine;

/// <summary>What a host, with a window or without, calls to run the engine.</summary>
public static class App
{
    private static AppOptions? _options;

    static App() =>
        ProcessState.OnReset(() =>
        {
            (_options, TargetFrameRate, VerticalSync) = (null, 60, true);
            (PauseChanged, Quitting, Faulted) = (null, null, null);
            (QuitHeldBack, QuitAnswered) = (null, null);
        });

    public static AppOptions Options =>
        _options ?? throw new InvalidOperationException("The app has not started.");
    public static string DataFolder => Options.DataFolder;
    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    public static int TargetFrameRate { get; set; } = 60;
    public static bool VerticalSync { get; set; } = true;

    /// <summary>The player has turned away from the window (true) or come back (false).</summary>
    public static event Action<bool>? PauseChanged;

    public static event Action? Quitting;

    /// <summary>
    /// The host stays open, since the player asked it to close and the saves failed: why, in the player's words.
    /// The game is to say so, with a way to try again and a way to quit without saving.
    /// </summary>
    public static event Action<string>? QuitHeldBack;

    /// <summary>The player's answer to <see cref="QuitHeldBack"/>, for the host: whether to save before quitting.</summary>
    public static event Action<bool>? QuitAnswered;

    /// <summary>An exception that the engine caught in order to go on.</summary>
    public static event Action<Exception>? Faulted;

    /// <summary>The filter on every handler that keeps a fault from ending the frame.</summary>
    internal static bool SurvivesFaults => _options is not { StopOnFault: true };

    /// <summary>On return the scene is created, restored and started, and has had no frame yet.</summary>
    public static void Start(AppOptions options, string scene)
    {
        _options = options;
        Rng.Seed(options.Seed);
        Scene.Load(scene);
        Scene.Settle();
    }

    public static void Step(float seconds)
    {
        Time.Advance(seconds);
        Input.Dispatch();
        Scene.RunFrame();
    }

    public static void Draw(DrawList list)
    {
        list.Clear();
        if (Camera.Main is { } camera)
            Renderer.DrawAll(list, camera);
    }

    public static void SetPaused(bool paused) => Raise(PauseChanged, paused);

    /// <summary>
    /// Gives everything its last chance to save, and each write that failed during play another try. The host ends
    /// the run afterwards.
    /// </summary>
    /// <returns>Null when everything was saved; otherwise why not, in the player's words.</returns>
    public static string? Quit()
    {
        SafeFile.SaveWithRetries(() => Raise(Quitting));
        return Unsaved;
    }

    /// <summary>Why what was played is not all saved now, in the player's words; null when it is.</summary>
    public static string? Unsaved => SafeFile.Unsaved.Select(unsaved => unsaved.Reason).FirstOrDefault();

    public static void HoldBackQuit(string why) => Raise(QuitHeldBack, why);

    /// <param name="saving">Whether to try saving once more, rather than quit without.</param>
    public static void AnswerQuit(bool saving) => Raise(QuitAnswered, saving);

    internal static void ReportFault(Exception exception, object? source)
    {
        Log.Error($"Unhandled exception in {source}", exception);
        Faulted?.Invoke(exception);
    }

    /// <summary>Calls every listener, even if one of them throws.</summary>
    internal static void Raise(Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Guard(static call => call(), listener, listener.Target);
    }

    /// <inheritdoc cref="Raise(Action?)"/>
    internal static void Raise<T>(Action<T>? listeners, T value)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Guard(listener, value, listener.Target);
    }

    internal static void Guard<T>(Action<T> action, T value, object? source)
    {
        try
        {
            action(value);
        }
        catch (Exception exception) when (SurvivesFaults)
        {
            ReportFault(exception, source);
        }
    }
}
