using System.Buffers;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Brimholt.Engine;

/// <summary>Typed values by key, in a named file of readable JSON. It is read once and written at every change.</summary>
public sealed class KeyValueFile
{
    private const string ChecksumKey = "checksum";
    private const string ValuesKey = "values";

    private static readonly Dictionary<string, KeyValueFile> Opened = [];
    private static readonly JsonWriterOptions Readable = new()
    {
        Indented = true,
        IndentCharacter = '\t',
        IndentSize = 1,
        NewLine = "\n",
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly SafeFile _file;

    /// <summary>Each as its JSON text, so that writing a large value never has to parse it.</summary>
    private OrderedDictionary<string, byte[]>? _values;
    private bool _isBehind;

    static KeyValueFile() => ProcessState.OnReset(Opened.Clear);

    private KeyValueFile(string name)
    {
        _file = new(name);
        _values = _file.Read(Parse);
    }

    /// <summary>The engine's own small store of settings.</summary>
    public static KeyValueFile Preferences => Open("Preferences");

    /// <summary>False also for a file of which no copy is whole.</summary>
    public bool Exists => _values is not null;

    public static KeyValueFile Open(string name) =>
        Opened.GetValueOrDefault(name) ?? (Opened[name] = new(name));

    public bool KeyExists(string key) => _values?.ContainsKey(key) ?? false;

    /// <summary>A value of another kind counts as damage to the file.</summary>
    public T Load<T>(string key, T fallback)
    {
        while (Find(key) is { } value)
        {
            try
            {
                return Read(key, value, fallback);
            }
            catch (InvalidDataException error)
            {
                Reject(error);
            }
        }
        return fallback;
    }

    /// <summary>As <see cref="Load"/>, for a value that is not worth the file: one of another kind is passed over, and kept.</summary>
    public T LoadIfOfKind<T>(string key, T fallback)
    {
        if (Find(key) is not { } value)
            return fallback;
        try
        {
            return Read(key, value, fallback);
        }
        catch (InvalidDataException error)
        {
            Log.Warning($"{error.Message} It is passed over.");
            return fallback;
        }
    }

    /// <returns>Whether it reached the disk. If not, it holds for this run and goes out with the next write.</returns>
    public bool Save<T>(string key, T value) => Write(key, json => new RecordWriter(json).Write(value));

    public void Delete()
    {
        _file.Delete();
        _values = null;
    }

    internal JsonElement? Find(string key) => KeyExists(key) ? JsonElement.Parse(_values![key]) : null;

    internal bool Write(string key, Action<Utf8JsonWriter> write)
    {
        var value = Json(write);
        _values ??= [];
        // Writing the same again would only cost the previous copy.
        if (
            !_isBehind
            && _values.TryGetValue(key, out var stored)
            && stored.SequenceEqual(value)
            && _file.Exists
        )
            return true;
        _values[key] = value;
        var body = Record(_values);
        _isBehind = !_file.TryWrite(
            Record(
                new()
                {
                    [ChecksumKey] = Json(json => json.WriteStringValue(Checksum(body))),
                    [ValuesKey] = body,
                }
            )
        );
        return !_isBehind;
    }

    /// <summary>For a file that parses but makes no sense: falls back on the copy before it.</summary>
    internal void Reject(Exception reason)
    {
        _file.SetAside(reason);
        _values = _file.Read(Parse);
    }

    internal void KeepCopy() => _file.KeepCopy();

    /// <exception cref="InvalidDataException">Which names the key.</exception>
    private static T Read<T>(string key, JsonElement value, T fallback) =>
        new RecordReader().Read(value, typeof(T), name: key) is T loaded ? loaded : fallback;

    private static byte[] Json(Action<Utf8JsonWriter> write)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, Readable))
            write(json);
        return buffer.WrittenSpan.ToArray();
    }

    private static byte[] Record(OrderedDictionary<string, byte[]> properties) =>
        Json(json =>
        {
            json.WriteStartObject();
            foreach (var (name, value) in properties)
            {
                json.WritePropertyName(name);
                json.WriteRawValue(value, skipInputValidation: true);
            }
            json.WriteEndObject();
        });

    private static string Checksum(ReadOnlySpan<byte> body) =>
        Convert.ToHexStringLower(SHA256.HashData(body), 0, 8);

    /// <summary>Someone who edits a file by hand removes its checksum.</summary>
    private static OrderedDictionary<string, byte[]> Parse(byte[] bytes)
    {
        using var document = JsonDocument.Parse(bytes);
        var values = document.RootElement.GetProperty(ValuesKey);
        if (
            document.RootElement.TryGetProperty(ChecksumKey, out var sum)
            && !sum.ValueEquals(Checksum(JsonMarshal.GetRawUtf8Value(values)))
        )
            throw new InvalidDataException("The checksum does not match.");
        return new(
            values
                .EnumerateObject()
                .Select(pair =>
                    KeyValuePair.Create(pair.Name, JsonMarshal.GetRawUtf8Value(pair.Value).ToArray())
                )
        );
    }
}
