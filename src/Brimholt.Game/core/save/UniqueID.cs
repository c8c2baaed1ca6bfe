namespace Tamberlyn;

/// <summary>An object's id, and the small values kept under it in the current <see cref="SaveData"/>.</summary>
public sealed class UniqueID : Component
{
    private const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    /// <summary>Seconds. An object made later than this is about to be given its id.</summary>
    private const float WarningWindow = 0.1f;

    private static readonly Dictionary<string, UniqueID> dict_id = [];

    public string uid_prefix = "";
    public string uid = "";

    private Dictionary<string, string>? sub_dict;

    static UniqueID() => ProcessState.OnReset(dict_id.Clear);

    public static bool HasID(string id) => dict_id.ContainsKey(id);

    public static SceneObject? GetByID(string id) => dict_id.GetValueOrDefault(id)?.Owner;

    /// <param name="max">Left out.</param>
    public static string GenerateUniqueID(int min = 11, int max = 17) =>
        string.Create(
            Rng.Range(min, max),
            0,
            static (letters, _) =>
            {
                foreach (ref var letter in letters)
                    letter = Alphabet[Rng.Range(0, Alphabet.Length)];
            }
        );

    /// <summary>Prepares objects that are not in a scene yet: the first holder of an id keeps it.</summary>
    public static void GenerateAll(List<UniqueID> objs)
    {
        var seen = new HashSet<string>();
        foreach (var identity in objs.FindAll(identity => !identity.HasUID() || !seen.Add(identity.uid)))
        {
            do identity.GenerateUIDEditor();
            while (!seen.Add(identity.uid));
        }
    }

    public static void ClearAll(List<UniqueID> objs) => objs.ForEach(identity => identity.uid = "");

    public bool HasUID() => uid != "";

    public void SetUID(string id)
    {
        Unregister();
        (uid, sub_dict) = (id, null);
        Register();
    }

    public void GenerateUID() => SetUID(uid_prefix + GenerateUniqueID());

    /// <summary>Leaves the registry alone.</summary>
    public void GenerateUIDEditor() => uid = uid_prefix + GenerateUniqueID();

    /// <summary>The key of a tag's value; empty, so that nothing is stored, while there is no id.</summary>
    public string GetSubUID(string sub_tag) =>
        sub_dict?.GetValueOrDefault(sub_tag)
        ?? (HasUID() ? (sub_dict ??= [])[sub_tag] = $"{uid}_{sub_tag}" : "");

    public void SetString(string sub_tag, string value) =>
        SaveData.Get().SetCustomString(GetSubUID(sub_tag), value);

    public void SetFloat(string sub_tag, float value) =>
        SaveData.Get().SetCustomFloat(GetSubUID(sub_tag), value);

    public void SetInt(string sub_tag, int value) => SaveData.Get().SetCustomInt(GetSubUID(sub_tag), value);

    public string GetString(string sub_tag) => SaveData.Get().GetCustomString(GetSubUID(sub_tag));

    public float GetFloat(string sub_tag) => SaveData.Get().GetCustomFloat(GetSubUID(sub_tag));

    public int GetInt(string sub_tag) => SaveData.Get().GetCustomInt(GetSubUID(sub_tag));

    public bool HasString(string sub_tag) => SaveData.Get().HasCustomString(GetSubUID(sub_tag));

    public bool HasFloat(string sub_tag) => SaveData.Get().HasCustomFloat(GetSubUID(sub_tag));

    public bool HasInt(string sub_tag) => SaveData.Get().HasCustomInt(GetSubUID(sub_tag));

    public void RemoveSubUID(string sub_tag) => SaveData.Get().RemoveAllCustom(GetSubUID(sub_tag));

    /// <summary>Only knows the tags that have been asked for in this object's life.</summary>
    public void RemoveAllSubUIDs()
    {
        foreach (var key in (sub_dict ?? []).Values)
            SaveData.Get().RemoveAllCustom(key);
        sub_dict = null;
    }

    public void Hide()
    {
        SaveData.Get().HideObject(uid);
        Owner.SetActive(false);
    }

    public void Show()
    {
        SaveData.Get().ClearHiddenObject(uid);
        Owner.SetActive(true);
    }

    protected override void OnCreated() => Register();

    protected override void OnStarted()
    {
        // What the world save brings back is there from the first frame, but was made later all the same.
        if (!HasUID() && Time.Elapsed < WarningWindow && GetComponent<AutoSave>() is null)
            Log.Warning(
                $"UID is empty on {Owner.Name}. Make sure to generate UIDs with Tamberlyn->Generate UID"
            );
        if (SaveData.Get().IsObjectHidden(uid))
            Owner.SetActive(false);
    }

    protected override void OnDestroyed() => Unregister();

    private void Register()
    {
        if (HasUID())
            dict_id[uid] = this;
    }

    private void Unregister() => dict_id.Remove(uid);
}
