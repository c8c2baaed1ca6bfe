/*
 * Gives a test its own new temporary folder, and deletes it with all its contents on Dispose.
 */
namespace Brimholt.Tests;

public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("brimholt-").FullName;

    public void Write(string file, string text)
    {
        // Path alone would mean the property here, so the type is named in full.
        var path = System.IO.Path.Combine(Path, file);
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
