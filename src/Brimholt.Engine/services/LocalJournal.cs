namespace Brimholt.Engine;

/// <summary>A text file in the data folder that is only added to. When full it replaces its one predecessor.</summary>
internal static class LocalJournal
{
    private const long LargestSize = 512 * 1024;

    public static void Append(string name, string text)
    {
        var path = Path.Combine(App.DataFolder, name);
        try
        {
            if (new FileInfo(path) is { Exists: true, Length: > LargestSize })
                File.Move(path, path + ".previous", overwrite: true);
            File.AppendAllText(path, text + "\n");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{name} cannot be written: {error.Message}");
        }
    }
}
