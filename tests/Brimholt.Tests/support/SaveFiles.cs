using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Brimholt.Tests;

/// <summary>Meddles with key/value files from outside the game.</summary>
public static class SaveFiles
{
    /// <summary>As a person would: the checksum goes, so the file is judged by what it says.</summary>
    public static void Edit(string path, Action<JsonNode> editValues)
    {
        var file = JsonNode.Parse(File.ReadAllBytes(path))!.AsObject();
        file.Remove("checksum");
        editValues(file["values"]!);
        File.WriteAllText(path, file.ToJsonString());
    }

    public static void Replace(string path, string pattern, string replacement)
    {
        Edit(path, _ => { });
        File.WriteAllText(path, Regex.Replace(File.ReadAllText(path), pattern, replacement));
    }

    /// <summary>The code that the system gives a full disk.</summary>
    public const int NoSpace = 28;

    /// <summary>The code that Linux gives a player's share of the disk used up.</summary>
    public const int NoQuota = 122;

    /// <summary>The code that Linux gives a file system that can only be read.</summary>
    public const int ReadOnly = 30;

    /// <summary>For <see cref="SafeFile.BeforeOperation"/>.</summary>
    public static Action<string> FailAt(string step, int code = NoSpace) =>
        operation =>
        {
            if (operation == step)
                throw new IOException("No space left on device", code);
        };
}
