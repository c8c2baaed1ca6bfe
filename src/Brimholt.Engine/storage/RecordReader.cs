using System.Collections;
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Brimholt.Engine;

/// <summary>Reads what <see cref="RecordWriter"/> wrote. The code's own declarations decide every type.</summary>
/// <param name="resolve">The scene object that a reference stands for, if it still exists.</param>
internal sealed class RecordReader(Func<JsonElement, SceneObject?>? resolve = null)
{
    /// <returns>Null also for a reference that leads nowhere.</returns>
    /// <exception cref="InvalidDataException">When the value is not of that type.</exception>
    public object? Read(JsonElement value, Type type)
    {
        var underlying = Nullable.GetUnderlyingType(type);
        if (value.ValueKind == JsonValueKind.Null && (underlying is not null || !type.IsValueType))
            return null;
        try
        {
            return ReadPresent(value, underlying ?? type);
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
            if (!properties.TryGetProperty(member.Name, out var written))
                continue;
            var value = Read(written, member.Type);
            if (value is not null || !member.IsRequired)
                member.Set(record, value);
            else
                isWhole &= member.Get(record) is not null;
        }
        return isWhole;
    }

    private static object FromText(string text, Type type)
    {
        if (!type.IsEnum)
            return Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
        return Enum.IsDefined(type, text) ? Enum.Parse(type, text) : throw new FormatException();
    }

    private static float ReadFloat(JsonElement value) =>
        value.ValueKind != JsonValueKind.String
            ? (
                value.GetSingle() is var number && float.IsFinite(number)
                    ? number
                    : throw new OverflowException()
            )
        : value.ValueEquals("Infinity") ? float.PositiveInfinity
        : value.ValueEquals("-Infinity") ? float.NegativeInfinity
        : throw new FormatException();

    private object? ReadPresent(JsonElement value, Type type)
    {
        if (type == typeof(bool))
            return value.GetBoolean();
        if (type == typeof(int))
            return value.GetInt32();
        if (type == typeof(long))
            return value.GetInt64();
        if (type == typeof(float))
            return ReadFloat(value);
        if (type == typeof(string) || type.IsEnum)
            return FromText(value.GetString() ?? "", type);
        if (type.IsAssignableTo(typeof(Asset)))
            return Content.Library.Find(type, value.GetString()!);
        if (type.IsAssignableTo(typeof(SceneEntity)))
            return resolve?.Invoke(value) is not { } owner ? null
                : type == typeof(SceneObject) ? owner
                : owner.FirstOrDefault(type.IsInstanceOfType);

        var made =
            type.GetConstructor(
                    System.Reflection.BindingFlags.Instance
                        | System.Reflection.BindingFlags.Public
                        | System.Reflection.BindingFlags.NonPublic,
                    []
                )
                ?.Invoke([])
            ?? RuntimeHelpers.GetUninitializedObject(type);
        if (made is IDictionary table)
            FillTable(table, value, type.GenericTypeArguments);
        else if (made is IEnumerable)
            FillCollection(made, value, type.GenericTypeArguments[0]);
        else if (!Fill(made, value))
            return null;
        return made;
    }

    private void FillTable(IDictionary table, JsonElement value, Type[] types)
    {
        foreach (var pair in value.EnumerateObject())
        {
            if (Read(pair.Value, types[1]) is { } item)
                table[FromText(pair.Name, types[0])] = item;
        }
    }

    private void FillCollection(object collection, JsonElement value, Type itemType)
    {
        var add = typeof(ICollection<>).MakeGenericType(itemType).GetMethod("Add")!;
        foreach (var written in value.EnumerateArray())
        {
            if (Read(written, itemType) is { } item)
                add.Invoke(collection, [item]);
        }
    }
}
