/*
 * Stores custom values and research state by key. Ints, floats and strings have separate
 * dictionaries, so one key can hold a value in each. A missing key reads as 0 or an empty string,
 * and the Has methods tell that apart from a stored default.
 */
namespace Tamberlyn;

public sealed partial class SaveData
{
    public Dictionary<string, int> unique_ints = [];
    public Dictionary<string, float> unique_floats = [];
    public Dictionary<string, string> unique_strings = [];
    public Dictionary<string, float> tech_progress = [];
    public Dictionary<string, int> tech_completed = [];

    public void SetCustomInt(string key, int value) => Store(unique_ints, key, value);

    public int GetCustomInt(string key) => unique_ints.GetValueOrDefault(key);

    public bool HasCustomInt(string key) => unique_ints.ContainsKey(key);

    public void RemoveCustomInt(string key) => unique_ints.Remove(key);

    public void SetCustomFloat(string key, float value) => Store(unique_floats, key, value);

    public float GetCustomFloat(string key) => unique_floats.GetValueOrDefault(key);

    public bool HasCustomFloat(string key) => unique_floats.ContainsKey(key);

    public void RemoveCustomFloat(string key) => unique_floats.Remove(key);

    public void SetCustomString(string key, string value) => Store(unique_strings, key, value);

    public string GetCustomString(string key) => unique_strings.GetValueOrDefault(key) ?? "";

    public bool HasCustomString(string key) => unique_strings.ContainsKey(key);

    public void RemoveCustomString(string key) => unique_strings.Remove(key);

    /// <summary>
    /// Clears the key for all three custom types but leaves research state alone.
    /// </summary>
    public void RemoveAllCustom(string key)
    {
        RemoveCustomInt(key);
        RemoveCustomFloat(key);
        RemoveCustomString(key);
    }

    /// <summary>
    /// Starts from 0 for a new id and sets no upper limit: 0.25 then 0.5 gives 0.75. Reaching a
    /// total completes nothing by itself; CompleteTech does that.
    /// </summary>
    public void AddTechProgress(string id, float value) => tech_progress[id] = GetTechProgress(id) + value;

    public void SetTechProgress(string id, float value) => tech_progress[id] = value;

    public void RemoveTechProgress(string id) => tech_progress.Remove(id);

    public float GetTechProgress(string id) => tech_progress.GetValueOrDefault(id);

    public bool HasTechProgress(string id) => tech_progress.ContainsKey(id);

    /// <summary>
    /// Overwrites the level and keeps the progress. A level of 0 or less reads as not completed.
    /// </summary>
    public void CompleteTech(string id, int level) => tech_completed[id] = level;

    public int GetTechLevel(string id) => tech_completed.GetValueOrDefault(id);

    public bool IsTechCompleted(string id) => GetTechLevel(id) > 0;

    /// <summary>
    /// A null or empty key is dropped silently, so setters may be called for objects without an id.
    /// </summary>
    private static void Store<T>(Dictionary<string, T> values, string key, T value)
    {
        if (!string.IsNullOrEmpty(key))
            values[key] = value;
    }
}
