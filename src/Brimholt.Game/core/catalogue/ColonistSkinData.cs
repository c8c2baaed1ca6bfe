namespace Tamberlyn;

/// <summary>A look for a colonist. Names come from the colonist's own look, not from here.</summary>
public sealed class ColonistSkinData : Asset
{
    private static List<ColonistSkinData> skin_list = [];

    static ColonistSkinData() => ProcessState.OnReset(() => skin_list = []);

    public string id = "";
    public Template? skin_prefab;
    public List<ColonistSkinData> grow_to = [];
    public List<string> names = [];

    public static void Load(string folder) => skin_list = Content.LoadAll<ColonistSkinData>(folder);

    public static List<ColonistSkinData> GetAll() => skin_list;

    public static ColonistSkinData? Get(string? id) => skin_list.WithId(id);

    public string GetRandomName() => "";

    public string GetRandomUniqueName() => "";
}
