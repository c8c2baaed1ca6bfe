using System.Collections;
using System.Globalization;
using System.Text.Json;

namespace Brimholt.Engine;

/// <summary>Writes values as JSON.</summary>
/// <param name="refer">What stands in the file for a scene object: a number, a path, or null.</param>
internal sealed class RecordWriter(Utf8JsonWriter json, Func<SceneObject, object?>? refer = null)
{
    public void Write(object? value)
    {
        switch (value)
        {
            case null:
                json.WriteNullValue();
                break;
            case bool flag:
                json.WriteBooleanValue(flag);
                break;
            case int whole:
                json.WriteNumberValue(whole);
                break;
            case long whole:
                json.WriteNumberValue(whole);
                break;
            // The reader refuses it, and one stray value must not cost the whole file.
            case float.NaN:
                json.WriteNumberValue(0);
                break;
            case float number when float.IsFinite(number):
                json.WriteNumberValue(number);
                break;
            case string or Enum or float:
                json.WriteStringValue(Convert.ToString(value, CultureInfo.InvariantCulture));
                break;
            case Asset asset:
                json.WriteStringValue(asset.AssetId);
                break;
            case SceneEntity entity:
                Write(Reference(entity));
                break;
            case IDictionary table:
                WriteTable(table);
                break;
            case IEnumerable items:
                WriteList(items);
                break;
            default:
                WriteRecord(value);
                break;
        }
    }

    public void Write(string name, object? value)
    {
        json.WritePropertyName(name);
        Write(value);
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
                Write(member.Name, value);
        }
    }

    private object? Reference(SceneEntity entity) =>
        entity.IsAlive() && !entity.IsDoomed
            ? refer?.Invoke(entity as SceneObject ?? ((Component)entity).Owner)
            : null;

    /// <summary>Objects that are gone are left out, here and in lists.</summary>
    private void WriteTable(IDictionary table)
    {
        json.WriteStartObject();
        foreach (DictionaryEntry entry in table)
        {
            if (!IsGone(entry.Value))
                Write(Convert.ToString(entry.Key, CultureInfo.InvariantCulture)!, entry.Value);
        }
        json.WriteEndObject();
    }

    private void WriteList(IEnumerable items)
    {
        json.WriteStartArray();
        foreach (var item in items)
        {
            if (!IsGone(item))
                Write(item);
        }
        json.WriteEndArray();
    }

    private bool IsGone(object? value) => value is SceneEntity entity && Reference(entity) is null;
}
