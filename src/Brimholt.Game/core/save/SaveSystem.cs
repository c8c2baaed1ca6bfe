/*
 * Turns a record's name into a file in one place, FileOf, which gives null for a name that
 * IsValidFilename refuses. The null then passes through the operations: checking and writing
 * answer false, loading answers null, and deletion does nothing. Records are serialized whole,
 * while the name of the last save is kept apart from them, in the preferences.
 */
using System.Buffers;

namespace Tamberlyn;

/// <summary>The files of whole-object records. An invalid name makes every operation do nothing.</summary>
public static class SaveSystem
{
    public const string last_save_id = "last_save_colony";
    public const string extension = ".colony";

    /// <summary>Both slashes on every system, so that a name means the same file everywhere.</summary>
    private static readonly SearchValues<char> Forbidden = SearchValues.Create([
        .. Path.GetInvalidFileNameChars(),
        '.',
        '/',
        '\\',
    ]);

    public static bool IsValidFilename(string? name) =>
        !string.IsNullOrWhiteSpace(name) && !name.AsSpan().ContainsAny(Forbidden);

    public static bool DoesFileExist(string name) => FileOf(name)?.Exists ?? false;

    public static void DeleteFile(string name) => FileOf(name)?.Delete();

    public static T? LoadFile<T>(string name)
        where T : class =>
        FileOf(name)
            ?.Read(bytes =>
                BinarySerializer.Deserialize<T>(bytes)
                ?? throw new InvalidDataException("It holds no record.")
            );

    public static bool SaveFile<T>(string name, T data) =>
        FileOf(name)?.TryWrite(BinarySerializer.Serialize(data)) ?? false;

    /// <summary>
    /// Empty when none has been stored, which SaveData.GetLastSave replaces with its default name.
    /// </summary>
    public static string GetLastSave() => KeyValueFile.Preferences.Load(last_save_id, "");

    public static void SetLastSave(string name)
    {
        if (IsValidFilename(name))
            KeyValueFile.Preferences.Save(last_save_id, name);
    }

    /// <summary>
    /// A valid name holds no dot, so the text before the first one is the whole name: north.colony
    /// gives north.
    /// </summary>
    public static List<string> GetAllSave() =>
        [
            .. Directory
                .EnumerateFiles(App.DataFolder, "*" + extension)
                .Select(path => Path.GetFileName(path).Split('.')[0])
                .Distinct(),
        ];

    private static SafeFile? FileOf(string name) => IsValidFilename(name) ? new(name + extension) : null;
}
