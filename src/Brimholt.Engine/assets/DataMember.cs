using System.Reflection;

namespace Brimholt.Engine;

/// <summary>A public field or settable property: what a content file may give a value to.</summary>
/// <param name="Above">The number that its value must exceed, if any.</param>
internal sealed record DataMember(string Name, Type Type, Action<object, object?> Set, double? Above)
{
    private const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;

    public static DataMember? Find(Type type, string name)
    {
        if (type.GetField(name, Public) is { IsInitOnly: false } field)
            return new(name, field.FieldType, field.SetValue, LimitOf(field));
        if (type.GetProperty(name, Public) is { SetMethod.IsPublic: true } property)
            return new(name, property.PropertyType, property.SetValue, LimitOf(property));
        return null;
    }

    public static IEnumerable<string> NamesOf(Type type) =>
        type.GetMembers(Public).Select(member => member.Name).Where(name => Find(type, name) is not null);

    private static double? LimitOf(MemberInfo member) => member.GetCustomAttribute<AboveAttribute>()?.Limit;
}
