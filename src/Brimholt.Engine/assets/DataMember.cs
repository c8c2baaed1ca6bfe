using System.Reflection;

namespace Brimholt.Engine;

/// <summary>A public field or settable property: what a content file may give a value to.</summary>
/// <param name="Limit">The bound on its number, or on each number in its list, if any.</param>
internal sealed record DataMember(
    string Name,
    Type Type,
    Func<object, object?> Get,
    Action<object, object?> Set,
    LimitAttribute? Limit
)
{
    private const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;

    public static DataMember? Find(Type type, string name)
    {
        if (type.GetField(name, Public) is { IsInitOnly: false } field)
            return Of(field);
        if (type.GetProperty(name, Public) is { SetMethod.IsPublic: true } property)
            return Of(property);
        return null;
    }

    public static IEnumerable<string> NamesOf(Type type) =>
        type.GetMembers(Public).Select(member => member.Name).Where(name => Find(type, name) is not null);

    /// <summary>Those that can be read as well.</summary>
    public static IEnumerable<DataMember> ReadableOf(Type type) =>
        type.GetFields(Public)
            .Where(field => !field.IsInitOnly)
            .Select(Of)
            .Concat(
                type.GetProperties(Public)
                    .Where(property =>
                        property is { CanRead: true, SetMethod.IsPublic: true }
                        && property.GetIndexParameters().Length == 0
                    )
                    .Select(Of)
            );

    private static DataMember Of(FieldInfo field) =>
        new(field.Name, field.FieldType, field.GetValue, field.SetValue, LimitOf(field));

    private static DataMember Of(PropertyInfo property) =>
        new(property.Name, property.PropertyType, property.GetValue, property.SetValue, LimitOf(property));

    private static LimitAttribute? LimitOf(MemberInfo member) => member.GetCustomAttribute<LimitAttribute>();
}
