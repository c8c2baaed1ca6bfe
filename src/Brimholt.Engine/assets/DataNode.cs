/*
 * Turns a YAML file into a tree of nodes that hold a text, a list, named fields or nothing. Parse
 * loads the file, and From converts its nodes recursively, noting file and line as it goes.
 * AsText, AsList and AsFields then check the shape and throw a fault that names the place.
 * Inheriting and Without return copies and leave the node itself unchanged.
 */
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Brimholt.Engine;

/// <summary>A YAML value that remembers where it was written, also after inheritance has moved it.</summary>
internal sealed record DataNode(string Place)
{
    /// <summary>The key it stands under in a mapping.</summary>
    public string Name { get; init; } = "";

    public string? Text { get; init; }
    public List<DataNode>? Items { get; init; }
    public List<DataNode>? Fields { get; init; }

    /// <summary>
    /// True for a blank value, not for a quoted "", whose Text is an empty string. AsList and
    /// AsFields read a blank as no entries, while AsText faults on it.
    /// </summary>
    public bool IsEmpty => Text is null && Items is null && Fields is null;

    public DataNode? this[string name] => Fields?.Find(field => field.Name == name);

    public static DataNode Parse(string path, string shownAs)
    {
        var stream = new YamlStream();
        try
        {
            using var reader = File.OpenText(path);
            stream.Load(reader);
        }
        catch (YamlException error)
        {
            throw new DataNode($"{shownAs}:{error.Start.Line}").Fault(error.Message);
        }
        return stream.Documents is [var document, ..]
            ? From(document.RootNode, shownAs)
            : new($"{shownAs}:1");
    }

    public string AsText() => Text ?? throw Fault("expected a single value");

    public List<DataNode> AsList() => IsEmpty ? [] : Items ?? throw Fault("expected a list");

    public List<DataNode> AsFields() => IsEmpty ? [] : Fields ?? throw Fault("expected named fields");

    public DataNode Without(params string[] names) =>
        this with
        {
            Fields = AsFields().FindAll(field => !names.Contains(field.Name)),
        };

    /// <summary>Mappings merge field by field, at any depth; any other value replaces the parent's.</summary>
    public DataNode Inheriting(DataNode parent)
    {
        if (Fields is null || parent.Fields is null)
            return this;
        // The parent's order comes first, then the fields only the child has. A child field left
        // blank still wins, because it has no Fields to merge and returns itself.
        var inherited = parent.Fields.Select(field => this[field.Name]?.Inheriting(field) ?? field);
        return this with { Fields = [.. inherited, .. Fields.Where(field => parent[field.Name] is null)] };
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so that it fits after "?? throw".
    /// </summary>
    public ContentException Fault(string message) => new([$"{Place}: {message}"]);

    public ContentException Unknown(string what, string name, IEnumerable<string> known) =>
        Fault(
            $"unknown {what} \"{name}\""
                + (
                    known.MinBy(other => EditDistance(name, other)) is { } nearest
                        ? $" (nearest: \"{nearest}\")"
                        : ""
                )
        );

    private static DataNode From(YamlNode node, string file)
    {
        // The key's line replaces this one for a mapping's value, so a fault in a nested block
        // points at its key.
        var blank = new DataNode($"{file}:{node.Start.Line}");
        return node switch
        {
            YamlSequenceNode list => blank with { Items = [.. list.Select(item => From(item, file))] },
            YamlMappingNode map => blank with
            {
                Fields =
                [
                    .. map.Select(pair =>
                        From(pair.Value, file) with
                        {
                            Name = pair.Key.ToString(),
                            Place = $"{file}:{pair.Key.Start.Line}",
                        }
                    ),
                ],
            },
            YamlScalarNode { Style: ScalarStyle.Plain, Value: "" or "null" or "~" } => blank,
            _ => blank with { Text = ((YamlScalarNode)node).Value },
        };
    }

    /// <summary>
    /// Levenshtein distance, ignoring case, in a single row: before its update row[i] belongs to
    /// the previous letter, and diagonal keeps the old row[i - 1]. For "tg" and "tag" the row goes
    /// from 0 1 2 3 to 1 0 1 2 to 2 1 1 1, so the distance is 1.
    /// </summary>
    private static int EditDistance(string a, string b)
    {
        var row = Enumerable.Range(0, b.Length + 1).ToArray();
        foreach (var letter in a)
        {
            var diagonal = row[0]++;
            for (var i = 1; i <= b.Length; i++)
            {
                var replaced =
                    diagonal + (char.ToLowerInvariant(letter) == char.ToLowerInvariant(b[i - 1]) ? 0 : 1);
                (diagonal, row[i]) = (row[i], Math.Min(replaced, Math.Min(row[i], row[i - 1]) + 1));
            }
        }
        return row[^1];
    }
}
