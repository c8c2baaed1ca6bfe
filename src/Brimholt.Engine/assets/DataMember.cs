using System.Reflection;

namespace Brimholt.Engine;

/// <summary>A public field or settable property: what a content file may give a value to.</summary>
internal sealed record DataMember(
    string Name,
    Type Type,
    Func<object, object?> Get,
    Action<object, object?> Set
)
{
    private const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;

    public static DataMember? Find(Type type, string name)
    {
        if (type.GetField(name, Public) is { IsInitOnly: false } field)
            return new(name, field.FieldType, field.GetValue, field.SetValue);
        if (
            type.GetProperty(name, Public) is { CanRead: true, SetMethod.IsPublic: true } property
            && property.GetIndexParameters().Length == 0
        )
            return new(name, property.PropertyType, property.GetValue, property.SetValue);
        return null;
    }

    public static IEnumerable<string> NamesOf(Type type) =>
        type.GetMembers(Public).Select(member => member.Name).Where(name => Find(type, name) is not null);

    public static IEnumerable<DataMember> AllOf(Type type) =>
        type.GetMembers(Public)
            .Select(member => member.Name)
            .Distinct()
            .Select(name => Find(type, name))
            .OfType<DataMember>();
}
