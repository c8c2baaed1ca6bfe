using System.Collections;
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Brimholt.Engine;

/// <summary>Reads what <see cref="RecordWriter"/> wrote. The code's own declarations decide every type.</summary>
/// <param name="resolve">The scene object that a reference stands for, if it still exists.</param>
internal sealed class RecordReader(Func<JsonElement, SceneObject?>? resolve = null)
{
    /// <summary>Enumerations with more names than this are not listed in full when one is wrong.</summary>
    private const int MostNamesListed = 8;
    private const int LongestShown = 40;

    /// <summary>Marks the error of a value that has been told where it stands, so that no outer record tells it again.</summary>
    private const string Told = nameof(RecordReader);

    /// <summary>The ids asked for that the content no longer has.</summary>
    public HashSet<string> MissingAssets { get; } = [];

    /// <summary>What the records being read belong to, such as "the object \"Game\"", for a value that cannot be.</summary>
    public string? Owner { get; set; }

    /// <summary>The names in the file down to the value being read.</summary>
    private readonly List<string> _path = [];

    /// <param name="current">A nested record is read into this, so that it too keeps what the file lacks.</param>
    /// <param name="numbers">What its numbers, and those of its lists and tables, may be; any by default.</param>
    /// <param name="name">Its name in the file, a key of a table, or "[3]" for the fourth item of a list.</param>
    /// <returns>Null also for a reference to something that is gone, and for a record that needs one.</returns>
    /// <exception cref="InvalidDataException">
    /// When the value is not of that type. The message says where it stands and what belongs there.
    /// </exception>
    public object? Read(
        JsonElement value,
        Type type,
        object? current = null,
        NumberRule? numbers = null,
        string? name = null
    )
    {
        var rule = numbers ?? NumberRule.Any;
        var underlying = Nullable.GetUnderlyingType(type);
        if (value.ValueKind == JsonValueKind.Null && (underlying is not null || !type.IsValueType))
            return null;
        if (name is not null)
            _path.Add(name);
        try
        {
            return ReadPresent(value, underlying ?? type, current, rule);
        }
        catch (Exception error)
            when (error
                    is InvalidOperationException
                        or FormatException
                        or OverflowException
                        or ArgumentException
                        or InvalidCastException
                || (error is InvalidDataException && !error.Data.Contains(Told))
            )
        {
            throw Unreadable(
                Expected(
                    underlying ?? type,
                    rule,
                    value.ValueKind == JsonValueKind.Number && value.TryGetDouble(out var number)
                        ? number
                        : null
                ),
                Shown(value),
                error
            );
        }
        finally
        {
            if (name is not null)
                _path.RemoveAt(_path.Count - 1);
        }
    }

    /// <summary>Unknown names are skipped. A member keeps its value when the file has none that it can use.</summary>
    /// <returns>False when that leaves a member without a value it must have.</returns>
    public bool Fill(object record, JsonElement properties)
    {
        if (properties.ValueKind != JsonValueKind.Object)
            throw Unreadable(Expected(record.GetType()), Shown(properties));
        var isWhole = true;
        foreach (var member in SavedMember.Of(record.GetType()))
        {
            var current = member.Get(record);
            var isWritten = properties.TryGetProperty(member.Name, out var written);
            var value = isWritten ? Read(written, member.Type, current, member.Numbers, member.Name) : null;
            if (value is not null || (isWritten && !member.IsRequired))
                member.Set(record, value);
            else if (member.IsRequired)
                isWhole &= current is not null;
        }
        return isWhole;
    }

    private static string Shown(JsonElement value) =>
        value.GetRawText() is var text && text.Length > LongestShown ? $"{text[..LongestShown]}..." : text;

    /// <summary>What a value of the type looks like, in the words of a person who edits the file.</summary>
    /// <param name="number">The wrong value, when it is a number.</param>
    private static string Expected(Type type, NumberRule? rule = null, double? number = null)
    {
        var numbers = rule ?? NumberRule.Any;
        var whole = numbers with { MayBeInfinite = false };
        return type == typeof(bool) ? "true or false"
            : type == typeof(int) ? Number("a whole number", whole, number, int.MinValue, int.MaxValue)
            // A long's own limits would be told wrong by a double.
            : type == typeof(long) ? Number("a whole number", whole, null, 0, 0)
            : type == typeof(float) ? Number("a number", numbers, number, float.MinValue, float.MaxValue)
            // A double's own limits are past any number written by hand.
            : type == typeof(double) ? numbers.Describe("a number")
            : type == typeof(string) ? "text in quotes"
            : type.IsEnum ? OneOf(type)
            : type.IsAssignableTo(typeof(Asset)) ? $"the id of a {type.Name}, in quotes"
            : type.IsAssignableTo(typeof(SceneEntity)) ? "the number or path of a saved object"
            : type.IsAssignableTo(typeof(IDictionary)) ? "a table of names and values, in braces"
            : type.IsAssignableTo(typeof(IEnumerable)) ? "a list, in brackets"
            : "a record of names and values, in braces";
    }

    /// <summary>The type's own range is told only to a number beyond it.</summary>
    private static string Number(
        string kind,
        NumberRule numbers,
        double? number,
        double least,
        double most
    ) => number < least || number > most ? numbers.Describe(kind, least, most) : numbers.Describe(kind);

    private static string OneOf(Type type, bool quoted = true) =>
        (
            Enum.GetNames(type) is { Length: <= MostNamesListed } names
                ? $"one of {string.Join(", ", names)}"
                : $"the name of a {type.Name}"
        ) + (quoted ? ", in quotes" : "");

    private static object FromText(string text, Type type)
    {
        if (!type.IsEnum)
            return Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
        return Enum.IsDefined(type, text) ? Enum.Parse(type, text) : throw new FormatException();
    }

    /// <exception cref="OverflowException">When the rule does not allow it.</exception>
    private static T Allowed<T>(T number, NumberRule numbers)
        where T : IConvertible =>
        numbers.Allows(number.ToDouble(CultureInfo.InvariantCulture))
            ? number
            : throw new OverflowException();

    /// <summary>A float or a double, by the same rule.</summary>
    private static T ReadFloat<T>(JsonElement value, NumberRule numbers, Func<JsonElement, T> read)
        where T : IFloatingPointIeee754<T>, IConvertible =>
        value.ValueKind != JsonValueKind.String
            ? (
                read(value) is var number && T.IsFinite(number)
                    ? Allowed(number, numbers)
                    : throw new OverflowException()
            )
        : !numbers.MayBeInfinite ? throw new FormatException()
        : value.ValueEquals("Infinity") ? T.PositiveInfinity
        : value.ValueEquals("-Infinity") ? T.NegativeInfinity
        : throw new FormatException();

    private static object Blank(Type type) =>
        type.GetConstructor([])?.Invoke([]) ?? RuntimeHelpers.GetUninitializedObject(type);

    private object? ReadPresent(JsonElement value, Type type, object? current, NumberRule numbers)
    {
        if (type == typeof(bool))
            return value.GetBoolean();
        if (type == typeof(int))
            return Allowed(value.GetInt32(), numbers);
        if (type == typeof(long))
            return Allowed(value.GetInt64(), numbers);
        if (type == typeof(float))
            return ReadFloat(value, numbers, static json => json.GetSingle());
        if (type == typeof(double))
            return ReadFloat(value, numbers, static json => json.GetDouble());
        if (type == typeof(string) || type.IsEnum)
            return FromText(value.GetString() ?? "", type);
        if (type.IsAssignableTo(typeof(Asset)))
            return FindAsset(value.GetString()!, type);
        if (type.IsAssignableTo(typeof(SceneEntity)))
            return resolve?.Invoke(value) is not { } owner ? null
                : type == typeof(SceneObject) ? owner
                : owner.First(type.IsInstanceOfType);
        if (type.IsAssignableTo(typeof(IDictionary)))
            return ReadTable(value, type, numbers);
        if (type.IsAssignableTo(typeof(IEnumerable)))
            return ReadCollection(value, type, numbers);
        var record = current ?? Blank(type);
        return Fill(record, value) ? record : null;
    }

    /// <param name="expected">Such as "a whole number", in words a person who edits the file knows.</param>
    /// <param name="found">The value as the file has it.</param>
    private InvalidDataException Unreadable(string expected, string found, Exception? inner = null)
    {
        var where =
            _path.Count == 0
                ? "A value"
                : $"\"{string.Concat(_path.Select((name, i) => i == 0 || name.StartsWith('[') ? name : $".{name}"))}\"";
        var error = new InvalidDataException(
            $"{where}{(Owner is null ? "" : $" in {Owner}")} should be {expected}, not {found}.",
            inner
        );
        error.Data[Told] = true;
        return error;
    }

    private Asset? FindAsset(string id, Type type)
    {
        var asset = Content.Library.Find(type, id);
        if (asset is null)
            MissingAssets.Add(id);
        return asset;
    }

    private IDictionary ReadTable(JsonElement value, Type type, NumberRule numbers)
    {
        var (table, types) = ((IDictionary)Blank(type), type.GenericTypeArguments);
        foreach (var pair in value.EnumerateObject())
        {
            object key;
            try
            {
                key = FromText(pair.Name, types[0]);
            }
            catch (Exception error)
                when (error is FormatException or OverflowException or InvalidCastException)
            {
                throw Unreadable(
                    $"a table whose names are {(types[0].IsEnum ? OneOf(types[0], quoted: false) : Expected(types[0]))}",
                    $"one named \"{pair.Name}\"",
                    error
                );
            }
            if (Read(pair.Value, types[1], numbers: numbers, name: pair.Name) is { } item)
                table[key] = item;
        }
        return table;
    }

    private object ReadCollection(JsonElement value, Type type, NumberRule numbers)
    {
        var (collection, itemType) = (Blank(type), type.GenericTypeArguments[0]);
        var add = typeof(ICollection<>).MakeGenericType(itemType).GetMethod("Add")!;
        foreach (var (index, written) in value.EnumerateArray().Index())
        {
            if (Read(written, itemType, numbers: numbers, name: $"[{index}]") is { } item)
                add.Invoke(collection, [item]);
        }
        return collection;
    }
}
