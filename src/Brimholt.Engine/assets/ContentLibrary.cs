using System.Reflection;

namespace Brimholt.Engine;

/// <summary>Every asset of some content folders, loaded and checked as a whole.</summary>
public sealed class ContentLibrary
{
    private readonly List<Asset> _assets = [];
    private readonly Dictionary<string, List<Asset>> _byId = [];

    /// <summary>By folder as given, then by file path, then as written.</summary>
    public IReadOnlyList<Asset> Assets => _assets;

    /// <param name="assemblies">Where the asset and component types that the files name are, besides the engine.</param>
    /// <exception cref="ContentException">With everything that is wrong in the files.</exception>
    public static ContentLibrary Load(IEnumerable<string> folders, params IEnumerable<Assembly> assemblies) =>
        new ContentLoader(assemblies).Load(folders);

    public Asset? Find(Type kind, string id)
    {
        foreach (var asset in WithId(id))
        {
            if (kind.IsInstanceOfType(asset))
                return asset;
        }
        return null;
    }

    internal List<Asset> WithId(string id) => _byId.GetValueOrDefault(id) ?? [];

    internal void Add(Asset asset)
    {
        _assets.Add(asset);
        (_byId[asset.AssetId] = WithId(asset.AssetId)).Add(asset);
    }
}
