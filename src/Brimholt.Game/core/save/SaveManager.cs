/// <summary>The world save file, and the user profile that outlives every world.</summary>
public sealed class SaveManager : SceneSingleton<SaveManager>
{
    public const int CURRENT_SAVE_VERSION = 1;
    public const string GameSaveFile = "SaveFile";
    public const string UserSaveFile = "UserSave";

    /// <summary>
    /// Null means the profile has not been read yet. Cached tests this field alone, so the id, the
    /// start time and the run count must be filled together.
    /// </summary>
    private static string? UserID;
    private static long TimeStartedPlaying = -1;
    private static int RunCount = -1;
    /// <summary>
    /// Static, so it outlasts this object when a new game makes another manager; a process reset
    /// clears it.
    /// </summary>
    private static bool HasToldOfLastPlay;

    public Action? OnSave;

    private string? _lastNotice;

    /// <summary>
    /// Setting UserID back to null is what makes the next getter read the profile again.
    /// </summary>
    static SaveManager() =>
        ProcessState.OnReset(() =>
            (UserID, TimeStartedPlaying, RunCount, HasToldOfLastPlay) = (null, -1, -1, false)
        );

    private static KeyValueFile Profile => KeyValueFile.Open(UserSaveFile);

    /// <summary>Whether there is a game to continue.</summary>
    public static bool GameSaveExists() => KeyValueFile.Open(GameSaveFile).Exists;

    public static bool UserSaveExists() => Profile.Exists;

    public static T? LoadUserValue<T>(string key, T? fallback = default) => Profile.Load(key, fallback);

    /// <summary>A value of another kind gives the fallback, and costs nothing else of the profile.</summary>
    public static T? LoadUserValueIfOfKind<T>(string key, T? fallback = default) =>
        Profile.LoadIfOfKind(key, fallback);

    public static void SaveUserValue<T>(string key, T value) => Profile.Save(key, value);

    /// <summary>
    /// Passes a lambda and not the field's value, since the field may be null until Cached has
    /// filled it.
    /// </summary>
    public static string GetPlayerID() => Cached(() => UserID!);

    /// <summary>Seconds since 1970 on the local clock.</summary>
    public static long GetTimeStartedPlaying() => Cached(() => TimeStartedPlaying);

    public static int GetRunCount() => Cached(() => RunCount);

    /// <summary>
    /// The initial values count only where the profile has none: a stored id wins and the new Guid
    /// is dropped.
    /// </summary>
    public static void InitCachedPlayerData()
    {
        UserID = LoadOrStore(SaveKeys.ID, Guid.NewGuid().ToString());
        TimeStartedPlaying = LoadOrStore(SaveKeys.TimeStartedPlaying, Time.Now.UnixTimestamp());
        RunCount = LoadOrStore(SaveKeys.RunCount, 0);
    }

    /// <summary>
    /// GetRunCount fills the cache before the add, so a stored 4 becomes 5 in both field and
    /// profile even when nothing had read the count before.
    /// </summary>
    public static void IncrementRunCount() =>
        SaveUserValue(SaveKeys.RunCount, RunCount = Maths.AddSaturating(GetRunCount(), 1));

    /// <summary>
    /// Removes the world alone; the player id and run count stay, being in the profile's own file.
    /// </summary>
    public void DeleteGameSave() => KeyValueFile.Open(GameSaveFile).Delete();

    /// <summary>
    /// Writes nothing itself: what is saved is up to the handlers of OnSave, and with none attached
    /// the call does nothing.
    /// </summary>
    public void Save() => OnSave?.Invoke();

    protected override void OnCreated()
    {
        base.OnCreated();
        // Attaches only if an AutoSaveManager exists at this moment, so that one must be created
        // first for OnSave to follow its saves.
        AutoSaveManager.Existing?.AfterSave += Save;
        App.PauseChanged += OnPauseChanged;
        SaveUserValue(SaveKeys.SAVE_VERSION, CURRENT_SAVE_VERSION);
        // Once a run: a new game makes this again.
        if (App.Options.LastPlayUnsaved && !HasToldOfLastPlay)
        {
            HasToldOfLastPlay = true;
            // With no world file the third value is true, which picks the new world text in
            // Describe.
            SafeFile.Troubles.Enqueue((StorageTrouble.LastPlayUnsaved, GameSaveFile, !GameSaveExists()));
        }
    }

    /// <summary>
    /// Tuples compare from the left and true ranks above false, so trouble with the world file
    /// beats trouble with any other file, whatever their kinds; the order of StorageTrouble decides
    /// only within the same group.
    /// </summary>
    protected override void OnFrame()
    {
        if (SafeFile.Troubles.Count == 0)
            return;
        // One line, about the worst: the world matters more than any other file.
        var (trouble, file, startsAfresh) = SafeFile.Troubles.MaxBy(entry =>
            (entry.File == GameSaveFile, entry.Trouble)
        );
        // Drops the lesser troubles too, and keeps the chosen one from being announced again on
        // the next frame.
        SafeFile.Troubles.Clear();
        _lastNotice = Describe(trouble, file == GameSaveFile, startsAfresh);
        Log.Warning($"Told the player: {_lastNotice}");
        UIManager.Existing?.BigNotification(_lastNotice);
    }

    /// <summary>
    /// PauseChanged is static and would otherwise keep calling a destroyed manager.
    /// </summary>
    protected override void OnDestroyed() => App.PauseChanged -= OnPauseChanged;

    /// <param name="startsAfresh">Whether nothing of the file could be used.</param>
    private static string Describe(StorageTrouble trouble, bool isWorld, bool startsAfresh) =>
        (trouble, isWorld, startsAfresh) switch
        {
            (StorageTrouble.WriteFailed, _, _) =>
                "The game could not be saved. The last save is kept as it was.",
            (StorageTrouble.DiskFull, _, _) => "The game could not be saved because the disk is full.",
            (StorageTrouble.LastPlayUnsaved, _, true) =>
                "The game could not be saved when it last closed, so this is a new world.",
            (StorageTrouble.LastPlayUnsaved, _, _) =>
                "The game could not be saved when it last closed, so your colony is as it was saved before.",
            (StorageTrouble.WriteInterrupted, true, true) =>
                "The game could not finish saving last time, so this is a new world.",
            (StorageTrouble.WriteInterrupted, false, true) => "The game could not finish saving last time.",
            (StorageTrouble.WriteInterrupted, _, _) =>
                "The game could not finish saving last time, so the save before that was loaded.",
            (StorageTrouble.DiskWasFull, true, true) =>
                "The game could not save last time because the disk was full, so this is a new world.",
            (StorageTrouble.DiskWasFull, false, true) =>
                "The game could not save last time because the disk was full.",
            (StorageTrouble.DiskWasFull, _, _) =>
                "The game could not save last time because the disk was full, so the save before that was loaded.",
            (StorageTrouble.PartlyLost, _, _) =>
                "Some things in your save no longer exist and were left out. The old file has been kept.",
            (StorageTrouble.Missing, true, _) =>
                "Your last save could not be found, so the one before it was loaded.",
            (StorageTrouble.Missing, false, _) =>
                "One of the game's files could not be found, so the copy before it was used.",
            (StorageTrouble.UsedPreviousCopy, true, _) =>
                "Your last save was damaged, so the one before it was loaded.",
            (StorageTrouble.NothingUsable, true, _) =>
                "Your save was damaged, so this is a new world. The old file has been kept.",
            _ => "One of the game's files was damaged and has been set aside.",
        };

    private static T Cached<T>(Func<T> read)
    {
        if (UserID is null)
            InitCachedPlayerData();
        return read();
    }

    private static T LoadOrStore<T>(string key, T initial)
    {
        // A missing key gives the initial value, and the write after it lets later runs find that
        // same value.
        var value = Profile.Load(key, initial);
        Profile.Save(key, value);
        return value;
    }

    /// <summary>The game saves just as the player turns away, so a failure is told again on their return.</summary>
    private void OnPauseChanged(bool paused)
    {
        if (!paused && _lastNotice is not null)
            UIManager.Existing?.BigNotification(_lastNotice);
        // Cleared on both edges: pausing forgets earlier notices, so only one raised after the
        // pause began is repeated on return.
        _lastNotice = null;
    }
}
