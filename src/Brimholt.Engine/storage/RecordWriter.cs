using System.Collections;
using System.Globalization;
using System.Text.Json;

namespace Brimholt.Engine;

/// <summary>Writes values as JSON.</summary>
/// <param name="refer">What stands in the file for a scene object: a number, a path, or null.</param>
internal sealed class RecordWriter(Utf8JsonWriter json, Func<SceneObject, object?>? refer = null)
{
    /// <inheritdoc cref="Write(object?, NumberRule)"/>
    public void Write(object? value) => Write(value, NumberRule.Any);

    /// <param name="numbers">What its numbers, and those of its lists and tables, may be.</param>
    /// <exception cref="InvalidDataException">
    /// For a number that is not one, or one that the rule does not allow: the reader would refuse the whole file,
    /// and so must the writer, so that the last good copy stays.
    /// </exception>
    public void Write(object? value, NumberRule numbers)
    {
        switch (value)
        {
            case null:
                json.WriteNullValue();
                break;
            case bool flag:
                json.WriteBooleanValue(flag);
                break;
            // NaN, and an infinity where none may be, too.
            case int
            or long
            or float
            or double when !numbers.Allows(Convert.ToDouble(value, CultureInfo.InvariantCulture)):
                throw new InvalidDataException(
                    $"{Convert.ToString(value, CultureInfo.InvariantCulture)} is not {numbers.Describe("a number")}, and cannot be saved."
                );
            case int whole:
                json.WriteNumberValue(whole);
                break;
            case long whole:
                json.WriteNumberValue(whole);
                break;
            case float number when float.IsFinite(number):
                json.WriteNumberValue(number);
                break;
            case double number when double.IsFinite(number):
                json.WriteNumberValue(number);
                break;
            case string or Enum or float or double:
                json.WriteStringValue(Convert.ToString(value, CultureInfo.InvariantCulture));
                break;
            case Asset asset:
                json.WriteStringValue(asset.AssetId);
                break;
            case SceneEntity entity:
                Write(Reference(entity));
                break;
            case IDictionary table:
                WriteTable(table, numbers);
                break;
            case IEnumerable items:
                WriteList(items, numbers);
                break;
            default:
                WriteRecord(value);
                break;
        }
    }

    public void Write(string name, object? value) => Write(name, value, NumberRule.Any);

    public void Write(string name, object? value, NumberRule numbers)
    {
        json.WritePropertyName(name);
        Write(value, numbers);
    }

    public void WriteRecord(object record)
    {
        json.WriteStartObject();
        WriteMembers(record);
        json.WriteEndObject();
    }

    public void WriteMembers(object record)
    {
        foreach (var member in SavedMember.Of(record.GetType()))
        {
            var value = member.Get(record);
            // An asset made in code or written in place has no id to be found by: the template brings it again.
            if (value is not Asset asset || Content.Library.Find(member.Type, asset.AssetId) == asset)
            {
                try
                {
                    Write(member.Name, value, member.Numbers);
                }
                catch (InvalidDataException error)
                {
                    throw new InvalidDataException(
                        $"{record.GetType().Name}.{member.Name}: {error.Message}",
                        error
                    );
                }
            }
        }
    }

    private object? Reference(SceneEntity entity) =>
        entity.IsAlive() && !entity.IsDoomed
            ? refer?.Invoke(entity as SceneObject ?? ((Component)entity).Owner)
            : null;

    /// <summary>Objects that are gone are left out, here and in lists.</summary>
    private void WriteTable(IDictionary table, NumberRule numbers)
    {
        json.WriteStartObject();
        foreach (DictionaryEntry entry in table)
        {
            if (!IsGone(entry.Value))
                Write(Convert.ToString(entry.Key, CultureInfo.InvariantCulture)!, entry.Value, numbers);
        }
        json.WriteEndObject();
    }

    private void WriteList(IEnumerable items, NumberRule numbers)
    {
        json.WriteStartArray();
        foreach (var item in items)
        {
            if (!IsGone(item))
                Write(item, numbers);
        }
        json.WriteEndArray();
    }

    private bool IsGone(object? value) => value is SceneEntity entity && Reference(entity) is null;
}
