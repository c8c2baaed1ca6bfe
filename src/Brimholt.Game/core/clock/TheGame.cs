namespace Tamberlyn;

/// <summary>The game clock, the only place where game time advances, and the ways into and out of a game.</summary>
public sealed class TheGame : SceneSingleton<TheGame>, ISave, IBeforeSave
{
    public const string ENTRY_SCENE = "Entry";
    public const float SECONDS_PER_DAY = 86400;
    public const int HoursPerDay = 24;

    /// <summary>
    /// The last day on which a timestamp in game hours, a float, still tells one hour from the next. The days stop
    /// counting there, and a save that is past it is damage.
    /// </summary>
    public const int LastDay = (1 << 24) / HoursPerDay - 1;

    private const int FirstDay = 1;
    private const float SlowestSpeed = 0.001f;
    private const float Dawn = 6;
    private const float Dusk = 18;
    private const float TransitionSeconds = 1;

    /// <summary>The player's pause.</summary>
    public bool paused;

    /// <summary>The pause of an event or a trade.</summary>
    public bool paused_gameplay;
    public float speed_multiplier = 1;

    /// <summary>Seconds of play in this world, scaled by the speed.</summary>
    [Saved(Min = 0)]
    public double TimeSpentPlayingRun;

    public Action<string>? beforeSave;
    public Action<bool>? onPause;
    public Action? onStart;
    public Action? onStartLoad;
    public Action? onStartNewGame;
    public Action? onNewDay;

    private bool scene_transition;
    private float game_speed_factor = 1;
    private float game_hours_per_sec = 0.002f;
    private int prev_day;

    // The clock runs in the whole-object record, which the game never writes, so the world save carries it too.
    // It is handed over at the start, not at once: a save that is refused halfway must leave nothing behind.
    [Saved("day", Min = FirstDay, Max = LastDay)]
    private int? _savedDay;

    [Saved("day_time", Min = 0, Max = HoursPerDay)]
    private float? _savedHour;

    [Saved("play_time", Min = 0)]
    private double? _savedPlayTime;

    static TheGame() => ProcessState.OnReset(() => afterLoad = afterNewGame = null);

    public static event Action? afterLoad;
    public static event Action? afterNewGame;

    private static SaveData Record => SaveData.Get();

    public static TheGame Get() => Existing!;

    /// <summary>The mouse stands in for a finger, so the touch behaviour applies everywhere.</summary>
    public static bool IsMobile() => true;

    /// <summary>
    /// Seconds since this world was made. The file's time of making may be any whole number, so this stops at the
    /// ends of a long rather than wrap.
    /// </summary>
    public static long TimeSinceStartedRun() =>
        long.CreateSaturating(
            (Int128)Time.Now.UnixTimestamp()
                - (GenerationManager.Existing?.WorldCreateTime ?? Time.Now.UnixTimestamp())
        );

    public static void GoToScene(string? scene, int entry_index = 0)
    {
        if (string.IsNullOrEmpty(scene))
            return;
        SaveData.player_data?.current_scene = scene;
        Scene.Load(scene);
    }

    public static bool Load() => Load(SaveData.GetLastSave());

    public static bool Load(string filename)
    {
        if (!SaveSystem.IsValidFilename(filename))
            return false;
        SaveData.Unload();
        var record = SaveData.AutoLoad(filename);
        afterLoad?.Invoke();
        GoToScene(record.current_scene);
        return true;
    }

    public static bool NewGame(string filename, string scene)
    {
        if (!SaveSystem.IsValidFilename(filename))
            return false;
        SaveData.NewGame(filename);
        afterNewGame?.Invoke();
        Scene.Load(scene);
        return true;
    }

    public static void DeleteGame(string filename) => SaveData.Delete(filename);

    public bool Save() => Save(SaveData.Get().filename);

    /// <summary>Writes the whole-object record.</summary>
    public bool Save(string filename)
    {
        if (!SaveSystem.IsValidFilename(filename))
            return false;
        var record = SaveData.Get();
        record.current_scene = Scene.Name;
        if (TheCamera.Get()?.Transform is { } view)
            (record.camera_pos, record.camera_rot) = (view.Position, view.Rotation);
        beforeSave?.Invoke(filename);
        return SaveData.Save(filename, record);
    }

    /// <summary>Gives up the saved world. The day and hour run on into the new one.</summary>
    public void StartNewGame()
    {
        SaveManager.Instance.DeleteGameSave();
        Scene.Load(ENTRY_SCENE);
    }

    public void TransitionToScene(string scene, int entry_index)
    {
        if (scene_transition)
            return;
        if (!Scene.Exists(scene))
        {
            Log.Info("Scene don't exist: " + scene);
            return;
        }
        scene_transition = true;
        StartRoutine(GoToSceneRoutine(scene, entry_index));
    }

    public void Pause() => paused = true;

    public void Unpause() => paused = false;

    public void PauseScript() => paused_gameplay = true;

    public void UnpauseScript() => paused_gameplay = false;

    public bool IsPaused() => paused || paused_gameplay || speed_multiplier < SlowestSpeed;

    public float GetSpeedMultiplier() => IsPaused() ? 0 : speed_multiplier;

    public void SetGameSpeedMultiplier(float mult) => speed_multiplier = mult;

    /// <summary>Game seconds per real second.</summary>
    public float GetGameTimeSpeedPerHour() => game_speed_factor;

    /// <summary>During a pause this stays at the last running rate: test <see cref="IsPaused"/> first.</summary>
    public float GetGameHoursPerSecond() => game_hours_per_sec;

    /// <inheritdoc cref="GetGameHoursPerSecond"/>
    public float GetGameHoursThisFrame() => game_hours_per_sec * Time.Delta;

    /// <summary>Game hours since the start of day 0.</summary>
    public float GetTimestamp() => Record.day * HoursPerDay + Record.day_time;

    public bool IsNight() => Record.day_time is < Dawn or >= Dusk;

    void IBeforeSave.OnBeforeSave() =>
        (_savedDay, _savedHour, _savedPlayTime) = (Record.day, Record.day_time, Record.play_time);

    protected override void OnCreated()
    {
        base.OnCreated();
        SaveData.LoadLast();
    }

    protected override void OnStarted()
    {
        Record.day = _savedDay ?? Record.day;
        Record.day_time = Math.Clamp(_savedHour ?? Record.day_time, 0, HoursPerDay);
        Record.play_time = _savedPlayTime ?? Record.play_time;
    }

    protected override void OnFrame()
    {
        if (IsPaused())
            return;
        game_speed_factor = speed_multiplier * (SECONDS_PER_DAY / GameData.Get().SecondsPerGameDay);
        game_hours_per_sec = game_speed_factor / 3600;
        Record.day_time += GetGameHoursThisFrame();
        if (Record.day_time >= HoursPerDay)
            (Record.day, Record.day_time) = (Maths.AddSaturating(Record.day, 1, LastDay), 0);

        Record.play_time += Time.Delta;
        TimeSpentPlayingRun += Time.Delta * speed_multiplier;
        TutorialManager.Existing?.OnNewPlayTime(Record.play_time);
        if (Record.day <= prev_day)
            return;
        prev_day = Record.day;
        onNewDay?.Invoke();
    }

    private static IEnumerator<Wait> GoToSceneRoutine(string scene, int entry_index)
    {
        BlackPanel.Get()?.Show(instant: false);
        yield return Wait.Seconds(TransitionSeconds);
        GoToScene(scene, entry_index);
    }
}
