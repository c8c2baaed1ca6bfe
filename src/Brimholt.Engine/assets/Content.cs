namespace Brimholt.Engine;

/// <summary>The running app's assets.</summary>
public static class Content
{
    public static ContentLibrary Library => App.Options.Content;

    /// <summary>An asset that the code cannot do without.</summary>
    public static T Get<T>(string id)
        where T : Asset =>
        Find<T>(id) ?? throw new KeyNotFoundException($"The content has no {typeof(T).Name} \"{id}\".");

    public static T? Find<T>(string id)
        where T : Asset => (T?)Library.Find(typeof(T), id);

    /// <summary>By folder and id, such as "Prefabs/Items/ItemDrop".</summary>
    public static T? Load<T>(string path)
        where T : Asset
    {
        var slash = path.LastIndexOf('/');
        return Find<T>(path[(slash + 1)..]) is { } asset && asset.AssetFolder == path[..Math.Max(slash, 0)]
            ? asset
            : null;
    }

    /// <summary>Everything of the kind in the folder and below it, by file path and then as written.</summary>
    public static List<T> LoadAll<T>(string folder = "")
        where T : Asset =>
        [
            .. Library
                .Assets.OfType<T>()
                .Where(asset =>
                    folder == "" || $"{asset.AssetFolder}/".StartsWith($"{folder}/", StringComparison.Ordinal)
                ),
        ];
}
