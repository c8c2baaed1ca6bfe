namespace Tamberlyn;

/// <summary>The framework's whole-object record of a game. The current one outlives scenes.</summary>
public sealed partial class SaveData : AttributeRecord
{
    private const string DefaultName = "player";

    private static string file_loaded = "";

    public string filename = "";
    public string version = App.Version;
    public DateTime last_save;
    public Vector3Data camera_pos;
    public QuaternionData camera_rot;
    public string current_scene = "";
    public int world_seed;
    public int day = 1;

    /// <summary>The hour, from 0 to 24.</summary>
    public float day_time = 6;

    /// <summary>Real seconds, pauses left out. A sum of time is a double: a float stops counting frames after some 150 hours.</summary>
    public double play_time;
    public float master_volume = 1;
    public float music_volume = 1;
    public float sfx_volume = 1;
    public Events.SaveEventData event_data = new();
    public SaveQuestData quest_data = new();

    static SaveData() => ProcessState.OnReset(Unload);

    /// <summary>Null until the game clock is created.</summary>
    public static SaveData? player_data { get; private set; }

    public static SaveData Get() => player_data!;

    public static string GetLastSave() =>
        SaveSystem.GetLastSave() is { Length: > 0 } name ? name : DefaultName;

    public static bool HasSave(string filename) => SaveSystem.DoesFileExist(filename);

    public static bool HasLastSave() => HasSave(GetLastSave());

    public static bool IsLoaded() => player_data is not null && file_loaded != "";

    public static SaveData LoadLast() => AutoLoad(GetLastSave());

    /// <summary>The current record, else the file's, else a fresh one.</summary>
    public static SaveData AutoLoad(string filename) => player_data ?? Load(filename) ?? NewGame(filename);

    public static SaveData? Load(string filename)
    {
        if (player_data is not null && file_loaded == filename)
            return player_data;
        player_data = SaveSystem.LoadFile<SaveData>(filename);
        if (player_data is not null)
            file_loaded = filename;
        player_data?.FixData();
        return player_data;
    }

    public static SaveData NewGame() => NewGame(GetLastSave());

    public static SaveData NewGame(string filename)
    {
        file_loaded = filename;
        return player_data = new() { filename = filename, last_save = Time.Now };
    }

    /// <returns>Whether it reached the disk.</returns>
    public static bool Save(string? filename, SaveData? data)
    {
        if (data is null || string.IsNullOrEmpty(filename))
            return false;
        (data.filename, data.last_save, data.version) = (filename, Time.Now, App.Version);
        (file_loaded, player_data) = (filename, data);
        var written = SaveSystem.SaveFile(filename, data);
        if (written)
            SaveSystem.SetLastSave(filename);
        return written;
    }

    public static void Unload() => (player_data, file_loaded) = (null, "");

    public static void Delete(string filename)
    {
        if (filename == file_loaded)
            NewGame(filename);
        SaveSystem.DeleteFile(filename);
    }

    public bool Save() => Save(file_loaded, this);

    public bool IsNewGame() => play_time < 0.0001f;

    public bool IsWorldGenerated() => world_seed != 0;

    /// <summary>Game hours since the start of day 1.</summary>
    public float GetTotalTime() => (day - 1) * TheGame.HoursPerDay + day_time;

    public bool IsVersionValid() => version == App.Version;

    /// <summary>Gives a record from an older file the tables it lacks.</summary>
    public void FixData()
    {
        unique_ints ??= [];
        unique_floats ??= [];
        unique_strings ??= [];
        removed_ids ??= [];
        hidden_ids ??= [];
        spawned_objects ??= [];
        characters ??= [];
        colonists ??= [];
        npcs ??= [];
        zones ??= [];
        buildings ??= [];
        items ??= [];
        inventories ??= [];
        attributes ??= [];
        tech_progress ??= [];
        tech_completed ??= [];
        (event_data ??= new()).FixData();
        (quest_data ??= new()).FixData();
        foreach (var colonist in colonists.Values)
            colonist?.FixData();
    }
}
