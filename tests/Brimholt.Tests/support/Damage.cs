using System.Text;
using System.Text.Json.Nodes;

namespace Brimholt.Tests;

/// <summary>What disks, editors and other versions do to a file. Each seed does one thing, always the same.</summary>
public static class Damage
{
    private static readonly string[] StrangeValues =
    [
        "null",
        "true",
        "false",
        "1",
        "40",
        "\"Infinity\"",
        "\"World\"",
        "\"None\"",
        "\"\"",
        "\"gone\"",
        "[]",
        "[null]",
        "{}",
        "-1",
        "0",
        "0.5",
        "987654",
        "2147483647",
        "-2147483648",
        "3e38",
        "1e999",
        "99999999999999999999999",
        "\"NaN\"",
        "\"-Infinity\"",
        new string('[', 5000) + new string(']', 5000),
    ];

    public static byte[] ToBytes(byte[] file, int seed)
    {
        var random = new Random(seed);
        var at = random.Next(file.Length);
        return (seed % 4) switch
        {
            0 => file[..at],
            1 => [.. file[..at], (byte)(file[at] ^ (1 << random.Next(8))), .. file[(at + 1)..]],
            2 => [.. file[..at], 0xDD, 0x7F, 0xFF, 0xFF, 0xFF, .. file[at..]],
            _ => [.. file[..at], .. Enumerable.Repeat((byte)0x91, 100_000), .. file[at..]],
        };
    }

    /// <summary>Mostly replaces or removes one value, and the checksum with it, so that the file gets past the first test.</summary>
    public static byte[] ToJson(byte[] file, int seed)
    {
        const string Mark = "@damage@";
        if (seed % 5 == 0)
            return ToBytes(file, seed);

        var random = new Random(seed);
        var root = JsonNode.Parse(file)!.AsObject();
        root.Remove("checksum");
        // By kind of place first, or nearly all damage would fall on the thousand trees.
        var kinds = Descendants(root)
            .GroupBy(node => (string.Concat(node.GetPath().Where(char.IsLetter)), IsOfTheScene(node)))
            .ToList();
        var victims = kinds[random.Next(kinds.Count)].ToList();
        var victim = victims[random.Next(victims.Count)];
        if (seed % 5 > 1)
            victim.ReplaceWith(Mark);
        else if (victim.Parent is JsonArray list)
            list.Remove(victim);
        else
            victim.Parent!.AsObject().Remove(victim.GetPropertyName());
        return Encoding.UTF8.GetBytes(
            root.ToJsonString().Replace($"\"{Mark}\"", StrangeValues[random.Next(StrangeValues.Length)])
        );
    }

    private static bool IsOfTheScene(JsonNode? node) =>
        node is not null && ((node as JsonObject)?.ContainsKey("path") == true || IsOfTheScene(node.Parent));

    private static IEnumerable<JsonNode> Descendants(JsonNode node) =>
        (node is JsonObject record ? record.Select(pair => pair.Value) : node as JsonArray ?? [])
            .OfType<JsonNode>()
            .SelectMany(child => Descendants(child).Prepend(child));
}
