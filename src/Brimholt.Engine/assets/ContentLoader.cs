/*
 * Turns content folders into a ContentLibrary in two passes, gathering faults rather than stopping
 * at the first. ReadFolder and ReadFile first add finished sounds and drawings, and declare YAML
 * entries as assets with no fields set yet. Fill then merges each entry with what it inherits and
 * sets its fields through DataBinder, which looks up references in the same library. The entries,
 * faults and library build up in the loader's fields, so each load takes a new loader.
 */
using System.Reflection;
using System.Xml;

namespace Brimholt.Engine;

/// <summary>
/// Reads content folders. A YAML file maps kinds of asset to lists of entries; each entry has an
/// <c>id</c>, may name another in <c>inherits</c>, and is only there to be inherited when <c>abstract</c>.
/// </summary>
internal sealed class ContentLoader
{
    private const string ArtFolder = "art/";

    private readonly ContentLibrary _library = new();
    private readonly DataBinder _binder;
    private readonly List<Entry> _entries = [];
    private readonly List<string> _faults = [];
    private readonly NullabilityInfoContext _nullability = new();

    public ContentLoader(IEnumerable<Assembly> assemblies)
    {
        // Files name kinds by bare class name, so each name may stand only once. The engine's
        // assembly comes last and DistinctBy keeps the first, so a given assembly's type wins over
        // an engine type of the same name. Template is let in without a public constructor,
        // because Declare can call one that is not public.
        var kinds = assemblies
            .Append(typeof(Asset).Assembly)
            .SelectMany(assembly => assembly.GetExportedTypes())
            .Where(type =>
                type is { IsClass: true, IsAbstract: false }
                && (type == typeof(Template) || type.GetConstructor([]) is not null)
            )
            .DistinctBy(type => type.Name)
            .ToDictionary(type => type.Name);
        _binder = new(_library, kinds);
    }

    public ContentLibrary Load(IEnumerable<string> folders)
    {
        foreach (var folder in folders)
            Collecting(() => ReadFolder(folder));
        // Every asset exists before any is filled, so references may point anywhere.
        foreach (var entry in _entries)
            Collecting(() => Fill(entry));
        // A value is bound again for each entry that inherits it, so one mistake may be reported
        // several times; Distinct keeps it once.
        return _faults.Count == 0 ? _library : throw new ContentException([.. _faults.Distinct()]);
    }

    private void Collecting(Action step)
    {
        try
        {
            step();
        }
        catch (ContentException error)
        {
            // Only content faults are collected; any other exception ends the load. Calls are
            // nested by folder, file and entry, so a fault costs only the innermost step that it
            // breaks.
            _faults.AddRange(error.Faults);
        }
    }

    private void ReadFolder(string root)
    {
        if (!Directory.Exists(root))
            throw new DataNode(root).Fault("the content folder is missing");
        var files = Directory
            .EnumerateFiles(root, "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(root, path).Replace('\\', '/'));
        // The file system promises no order. Sorting fixes the order of the assets, and which of
        // two duplicates counts as the first.
        foreach (var file in files.Order(StringComparer.Ordinal))
            Collecting(() => ReadFile(Path.Combine(root, file), file));
    }

    private void ReadFile(string path, string file)
    {
        // "Items/sword.yaml" gives "Items". A file at the root has no slash, and the -1 raised to
        // 0 gives an empty folder.
        var folder = file[..Math.Max(file.LastIndexOf('/'), 0)];
        if (file.EndsWith(".yaml", StringComparison.Ordinal))
        {
            foreach (var section in DataNode.Parse(path, file).AsFields())
            {
                var kind = _binder.Kind(section, section.Name, typeof(Asset), "kind of asset");
                foreach (var node in section.AsList())
                    Collecting(() => Declare(kind, node, folder));
            }
        }
        else if (file.EndsWith(".score", StringComparison.Ordinal))
        {
            var clip = AudioClip.Read(path, (line, message) => new DataNode($"{file}:{line}").Fault(message));
            Add(clip, Path.GetFileNameWithoutExtension(file), folder);
        }
        else if (
            file.StartsWith(ArtFolder, StringComparison.Ordinal)
            && file.EndsWith(".svg", StringComparison.Ordinal)
        )
        {
            try
            {
                // A drawing's id keeps its path below the art folder: "art/units/wolf.svg" has the
                // id "units/wolf" and the folder "art/units". A score's id is its bare file name.
                Add(Sprite.Read(path), Path.ChangeExtension(file[ArtFolder.Length..], null), folder);
            }
            catch (Exception error) when (error is XmlException or FormatException)
            {
                throw new DataNode($"{file}:{(error as XmlException)?.LineNumber ?? 1}").Fault(error.Message);
            }
        }
    }

    private void Declare(Type kind, DataNode node, string folder)
    {
        var id = node["id"]?.AsText() ?? throw node.Fault($"this {kind.Name} has no id");
        // Unrelated kinds may use the same id, since references are looked up by type as well.
        if (_entries.Find(other => other.Id == id && other.IsKinTo(kind)) is { } earlier)
            throw node.Fault($"duplicate id \"{id}\", first used at {earlier.Node.Place}");

        var isAbstract = node["abstract"] is { } flag && _binder.Read<bool>(flag);
        var asset = isAbstract
            ? null
            : Add((Asset)Activator.CreateInstance(kind, nonPublic: true)!, id, folder);
        _entries.Add(new(id, kind, node, asset));
    }

    private Asset Add(Asset asset, string id, string folder)
    {
        (asset.AssetId, asset.AssetFolder) = (id, folder);
        _library.Add(asset);
        return asset;
    }

    private void Fill(Entry entry)
    {
        // An abstract entry has no asset, so only its chain of parents is checked here. Its fields
        // are checked when a concrete heir is bound.
        var node = WithInherited(entry, []);
        if (entry.Asset is Template template)
        {
            template.Builder = new ObjectRecipe(entry.Id, node, _binder).Build;
            // Building one shows whether the paths between its parts lead anywhere.
            _ = template.Prototype;
        }
        else if (entry.Asset is { } asset)
        {
            DataMember.Find(entry.Kind, "id")?.Set(asset, entry.Id);
            _binder.BindFields(node, entry.Kind)(asset, null);
            foreach (var field in entry.Kind.GetFields(BindingFlags.Public | BindingFlags.Instance))
            {
                // A field declared as not nullable must have a value by now, from the file or from
                // its initialiser.
                if (
                    field.GetValue(asset) is null
                    && _nullability.Create(field).ReadState == NullabilityState.NotNull
                )
                    throw node.Fault($"{entry.Kind.Name} \"{entry.Id}\" needs a value for \"{field.Name}\"");
            }
        }
    }

    private DataNode WithInherited(Entry entry, List<Entry> heirs)
    {
        // These keys steer the loader. Left in, they would reach BindFields, which faults a name
        // that is no field of the type.
        var own = entry.Node.Without("id", "inherits", "abstract");
        if (entry.Node["inherits"] is not { } link)
            return own;

        var kin = _entries.FindAll(other => other.IsKinTo(entry.Kind));
        var parent =
            kin.Find(other => other.Id == link.AsText())
            ?? throw link.Unknown(entry.Kind.Name, link.AsText(), kin.Select(other => other.Id));
        heirs.Add(entry);
        // The heirs are the entries walked so far. If a inherits b and b inherits a, the second
        // step holds [a, b], finds a again and reports "a > b > a"; without this the recursion
        // would not end.
        if (heirs.Contains(parent))
            throw link.Fault(
                $"inheritance cycle: {string.Join(" > ", heirs.Append(parent).Select(heir => heir.Id))}"
            );
        return own.Inheriting(WithInherited(parent, heirs));
    }

    private sealed record Entry(string Id, Type Kind, DataNode Node, Asset? Asset)
    {
        /// <summary>Kinds of which one derives from the other share their ids, and may inherit from each other.</summary>
        public bool IsKinTo(Type other) => Kind.IsAssignableTo(other) || other.IsAssignableTo(Kind);
    }
}
