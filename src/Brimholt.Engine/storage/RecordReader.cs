using System.Collections;
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Brimholt.Engine;

/// <summary>Reads what <see cref="RecordWriter"/> wrote. The code's own declarations decide every type.</summary>
/// <param name="resolve">The scene object that a reference stands for, if it still exists.</param>
internal sealed class RecordReader(Func<JsonElement, SceneObject?>? resolve = null)
{
    /// <summary>The ids asked for that the content no longer has.</summary>
    public HashSet<string> MissingAssets { get; } = [];

    /// <param name="current">A nested record is read into this, so that it too keeps what the file lacks.</param>
    /// <param name="mayBeInfinite">Whether its numbers, and those of its lists and tables, may be infinite.</param>
    /// <returns>Null also for a reference to something that is gone, and for a record that needs one.</returns>
    /// <exception cref="InvalidDataException">When the value is not of that type.</exception>
    public object? Read(JsonElement value, Type type, object? current = null, bool mayBeInfinite = true)
    {
        var underlying = Nullable.GetUnderlyingType(type);
        if (value.ValueKind == JsonValueKind.Null && (underlying is not null || !type.IsValueType))
            return null;
        try
        {
            return ReadPresent(value, underlying ?? type, current, mayBeInfinite);
        }
        catch (Exception error)
            when (error
                    is InvalidOperationException
                        or FormatException
                        or OverflowException
                        or ArgumentException
            )
        {
            throw new InvalidDataException($"A {type.Name} was expected.", error);
        }
    }

    /// <summary>Unknown names are skipped. A member keeps its value when the file has none that it can use.</summary>
    /// <returns>False when that leaves a member without a value it must have.</returns>
    public bool Fill(object record, JsonElement properties)
    {
        var isWhole = true;
        foreach (var member in SavedMember.Of(record.GetType()))
        {
            var current = member.Get(record);
            var isWritten = properties.TryGetProperty(member.Name, out var written);
            var value = isWritten ? Read(written, member.Type, current, member.MayBeInfinite) : null;
            if (value is not null || (isWritten && !member.IsRequired))
                member.Set(record, value);
            else if (member.IsRequired)
                isWhole &= current is not null;
        }
        return isWhole;
    }

    private static object FromText(string text, Type type)
    {
        if (!type.IsEnum)
            return Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
        return Enum.IsDefined(type, text) ? Enum.Parse(type, text) : throw new FormatException();
    }

    private static float ReadFloat(JsonElement value, bool mayBeInfinite) =>
        value.ValueKind != JsonValueKind.String
            ? (
                value.GetSingle() is var number && float.IsFinite(number)
                    ? number
                    : throw new OverflowException()
            )
        : !mayBeInfinite ? throw new FormatException()
        : value.ValueEquals("Infinity") ? float.PositiveInfinity
        : value.ValueEquals("-Infinity") ? float.NegativeInfinity
        : throw new FormatException();

    private static object Blank(Type type) =>
        type.GetConstructor([])?.Invoke([]) ?? RuntimeHelpers.GetUninitializedObject(type);

    private object? ReadPresent(JsonElement value, Type type, object? current, bool mayBeInfinite)
    {
        if (type == typeof(bool))
            return value.GetBoolean();
        if (type == typeof(int))
            return value.GetInt32();
        if (type == typeof(long))
            return value.GetInt64();
        if (type == typeof(float))
            return ReadFloat(value, mayBeInfinite);
        if (type == typeof(string) || type.IsEnum)
            return FromText(value.GetString() ?? "", type);
        if (type.IsAssignableTo(typeof(Asset)))
            return FindAsset(value.GetString()!, type);
        if (type.IsAssignableTo(typeof(SceneEntity)))
            return resolve?.Invoke(value) is not { } owner ? null
                : type == typeof(SceneObject) ? owner
                : owner.First(type.IsInstanceOfType);
        if (type.IsAssignableTo(typeof(IDictionary)))
            return ReadTable(value, type, mayBeInfinite);
        if (type.IsAssignableTo(typeof(IEnumerable)))
            return ReadCollection(value, type, mayBeInfinite);
        var record = current ?? Blank(type);
        return Fill(record, value) ? record : null;
    }

    private Asset? FindAsset(string id, Type type)
    {
        var asset = Content.Library.Find(type, id);
        if (asset is null)
            MissingAssets.Add(id);
        return asset;
    }

    private IDictionary ReadTable(JsonElement value, Type type, bool mayBeInfinite)
    {
        var (table, types) = ((IDictionary)Blank(type), type.GenericTypeArguments);
        foreach (var pair in value.EnumerateObject())
        {
            if (Read(pair.Value, types[1], mayBeInfinite: mayBeInfinite) is { } item)
                table[FromText(pair.Name, types[0])] = item;
        }
        return table;
    }

    private object ReadCollection(JsonElement value, Type type, bool mayBeInfinite)
    {
        var (collection, itemType) = (Blank(type), type.GenericTypeArguments[0]);
        var add = typeof(ICollection<>).MakeGenericType(itemType).GetMethod("Add")!;
        foreach (var written in value.EnumerateArray())
        {
            if (Read(written, itemType, mayBeInfinite: mayBeInfinite) is { } item)
                add.Invoke(collection, [item]);
        }
        return collection;
    }
}
