namespace Brimholt.Engine;

/// <summary>A text file in the data folder that is only added to. When full it replaces its one predecessor.</summary>
public static class LocalJournal
{
    private const long LargestSize = 512 * 1024;

    private static readonly Lock Gate = new();

    public static void Append(string name, string text) => AppendTo(Path.Combine(App.DataFolder, name), text);

    /// <summary>Adds a line. A failure is logged, and costs nothing else.</summary>
    public static void AppendTo(string path, string text)
    {
        var previous = path + ".previous";
        try
        {
            lock (Gate)
            {
                PlainFile.MakeWay(path);
                if (new FileInfo(path) is { Exists: true, Length: > LargestSize })
                {
                    PlainFile.MakeWay(previous);
                    File.Move(path, previous, overwrite: true);
                }
                File.AppendAllText(path, text + "\n");
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{Path.GetFileName(path)} cannot be written: {error.Message}");
        }
    }
}
