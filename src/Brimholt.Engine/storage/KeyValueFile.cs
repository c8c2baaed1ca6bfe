using System.Buffers;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Brimholt.Engine;

/// <summary>Typed values by key, in a named file of readable JSON. It is read once and written at every change.</summary>
public sealed class KeyValueFile
{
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
    private OrderedDictionary<string, JsonElement>? _values;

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

    /// <summary>A value of another kind counts as missing.</summary>
    public T Load<T>(string key, T fallback)
    {
        try
        {
            return Find(key) is { } value && new RecordReader().Read(value, typeof(T)) is T loaded
                ? loaded
                : fallback;
        }
        catch (InvalidDataException error)
        {
            Log.Warning($"\"{key}\" is ignored: {error.Message}");
            return fallback;
        }
    }

    public bool Save<T>(string key, T value) => Write(key, json => new RecordWriter(json).Write(value));

    public void Delete()
    {
        _file.Delete();
        _values = null;
    }

    internal JsonElement? Find(string key) => KeyExists(key) ? _values![key] : null;

    internal bool Write(string key, Action<Utf8JsonWriter> write)
    {
        var value = JsonElement.Parse(Json(write, default));
        if (Find(key) is { } stored && JsonElement.DeepEquals(stored, value))
            return true;

        var values = new OrderedDictionary<string, JsonElement>(_values ?? []) { [key] = value };
        var body = Json(json => JsonSerializer.Serialize(json, values), Readable);
        var whole = Json(
            json =>
            {
                json.WriteStartObject();
                json.WriteString("checksum", Checksum(body));
                json.WritePropertyName("values");
                json.WriteRawValue(body, skipInputValidation: true);
                json.WriteEndObject();
            },
            default
        );
        if (!_file.TryWrite(whole))
            return false;
        _values = values;
        return true;
    }

    /// <summary>For a file that parses but makes no sense: falls back on the copy before it.</summary>
    internal void Reject(Exception reason) => _values = _file.TrySetAside(reason) ? _file.Read(Parse) : null;

    private static byte[] Json(Action<Utf8JsonWriter> write, JsonWriterOptions options)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, options))
            write(json);
        return buffer.WrittenSpan.ToArray();
    }

    private static string Checksum(ReadOnlySpan<byte> body) =>
        Convert.ToHexStringLower(SHA256.HashData(body), 0, 8);

    /// <summary>Someone who edits a file by hand removes its checksum.</summary>
    private static OrderedDictionary<string, JsonElement> Parse(byte[] bytes)
    {
        var root = JsonElement.Parse(bytes);
        var values = root.GetProperty("values");
        if (
            root.TryGetProperty("checksum", out var sum)
            && !sum.ValueEquals(Checksum(JsonMarshal.GetRawUtf8Value(values)))
        )
            throw new InvalidDataException("The checksum does not match.");
        return new(values.EnumerateObject().Select(pair => KeyValuePair.Create(pair.Name, pair.Value)));
    }
}
