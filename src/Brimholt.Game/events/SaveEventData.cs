namespace Tamberlyn.Events;

/// <summary>The events' counters and named variables within <see cref="SaveData"/>. A blank key is never stored.</summary>
public sealed class SaveEventData
{
    public Dictionary<string, int> trigger_counts = [];

    /// <summary>The game timestamp, in hours, at which each event last ended.</summary>
    public Dictionary<string, float> trigger_interval = [];

    public Dictionary<string, int> custom_values_int = [];
    public Dictionary<string, float> custom_values_float = [];
    public Dictionary<string, string> custom_values_str = [];

    /// <summary>The id of the running event, which is replayed after a load.</summary>
    public string? current_event;

    public static SaveEventData Get() => SaveData.Get().event_data;

    public void FixData()
    {
        trigger_counts ??= [];
        trigger_interval ??= [];
        custom_values_int ??= [];
        custom_values_float ??= [];
        custom_values_str ??= [];
    }

    public int GetTriggerCount(string event_id) => trigger_counts.GetValueOrDefault(event_id);

    public void SetTriggerCount(string event_id, int value) => Store(trigger_counts, event_id, value);

    /// <summary>An event that never ran ended infinitely long ago, so it is due at once.</summary>
    public float GetLastInterval(string event_id) =>
        trigger_interval.GetValueOrDefault(event_id, float.MinValue);

    public void SetLastInterval(string event_id, float value) => Store(trigger_interval, event_id, value);

    public int GetCustomInt(string id) => custom_values_int.GetValueOrDefault(id);

    public void SetCustomInt(string id, int value) => Store(custom_values_int, id, value);

    public bool HasCustomInt(string id) => custom_values_int.ContainsKey(id);

    public void DeleteCustomInt(string id) => custom_values_int.Remove(id);

    public float GetCustomFloat(string id) => custom_values_float.GetValueOrDefault(id);

    public void SetCustomFloat(string id, float value) => Store(custom_values_float, id, value);

    public bool HasCustomFloat(string id) => custom_values_float.ContainsKey(id);

    public void DeleteCustomFloat(string id) => custom_values_float.Remove(id);

    public string GetCustomString(string id) => custom_values_str.GetValueOrDefault(id) ?? "";

    public void SetCustomString(string id, string value) => Store(custom_values_str, id, value);

    public bool HasCustomString(string id) => custom_values_str.ContainsKey(id);

    public void DeleteCustomString(string id) => custom_values_str.Remove(id);

    private static void Store<T>(Dictionary<string, T> values, string key, T value)
    {
        if (!string.IsNullOrWhiteSpace(key))
            values[key] = value;
    }
}
