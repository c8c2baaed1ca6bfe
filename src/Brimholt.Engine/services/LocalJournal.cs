using System.Text;

namespace Brimholt.Engine;

/// <summary>A text file in the data folder that is only added to. When full it replaces its one predecessor.</summary>
public static class LocalJournal
{
    private const long LargestSize = 512 * 1024;

    private static readonly Lock Gate = new();

    public static void Append(string name, string text) => AppendTo(HeldFolder.Data, name, text);

    /// <summary>Adds a line. A failure is logged, and costs nothing else.</summary>
    public static void AppendTo(HeldFolder folder, string name, string text)
    {
        var previous = name + ".previous";
        try
        {
            lock (Gate)
            {
                PlainFile.MakeWay(folder, name, inPlace: true);
                var file = folder.OpenOrCreate(name);
                if (file.Length > LargestSize)
                {
                    file.Dispose();
                    PlainFile.MakeWay(folder, previous);
                    folder.Move(name, previous);
                    file = folder.OpenOrCreate(name);
                }
                using (file)
                {
                    file.Seek(0, SeekOrigin.End);
                    file.Write(Encoding.UTF8.GetBytes(text + "\n"));
                }
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{name} cannot be written: {error.Message}");
        }
    }
}
