/*
 * Finds by reflection which fields and properties of a type go into a save record, and pairs each
 * with delegates that read and write it on an instance. Of answers from a cache; on a miss
 * Discover takes the members from a fixed table or from their attributes, and goes back to Of for
 * the base type. The cache and the nullability context are shared without a lock, so calls must
 * not overlap.
 */
using System.Reflection;

namespace Brimholt.Engine;

/// <summary>One named property of a type's record.</summary>
/// <param name="IsRequired">Whether its owner cannot do without a value.</param>
/// <param name="Numbers">See <see cref="SavedAttribute.MayBeInfinite"/> and <see cref="SavedAttribute.Min"/>.</param>
internal sealed record SavedMember(
    string Name,
    Type Type,
    Func<object, object?> Get,
    Action<object, object?> Set,
    bool IsRequired,
    NumberRule Numbers
)
{
    /// <summary>
    /// DeclaredOnly keeps an inherited member from being listed twice, as Discover gets those from
    /// the base type, which is also the only place where reflection shows a base's private fields.
    /// </summary>
    private const BindingFlags Own =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, SavedMember[]> ByType = [];
    private static readonly NullabilityInfoContext Nullability = new();

    /// <summary>Types that cannot carry the attribute themselves: the name in the file, then the member's.</summary>
    private static readonly Dictionary<Type, (string Name, string Member)[]> Foreign = new()
    {
        [typeof(Vector2)] = [("x", "X"), ("y", "Y")],
        [typeof(Vector3)] = [("x", "X"), ("y", "Y"), ("z", "Z")],
        [typeof(Quaternion)] = [("x", "X"), ("y", "Y"), ("z", "Z"), ("w", "W")],
    };

    /// <summary>A base type's members come first.</summary>
    public static SavedMember[] Of(Type type) =>
        ByType.GetValueOrDefault(type) ?? (ByType[type] = [.. Discover(type)]);

    private static IEnumerable<SavedMember> Discover(Type type)
    {
        // These get a bare attribute, so its default limits apply. Their setters change the boxed
        // struct in place, so a caller must keep hold of that same box.
        if (Foreign.TryGetValue(type, out var names))
            return names.Select(pair => From(type.GetField(pair.Member)!, new(pair.Name)));
        var own =
            from member in type.GetFields(Own).Concat<MemberInfo>(type.GetProperties(Own))
            let saved = member.GetCustomAttribute<SavedAttribute>(inherit: false)
            where saved is not null
            select From(member, saved);
        return type.BaseType is { } parent ? Of(parent).Concat(own) : own;
    }

    /// <summary>
    /// A plain value type such as int reads as NotNull and is required; int? and string? are not.
    /// </summary>
    private static SavedMember From(MemberInfo member, SavedAttribute saved) =>
        member switch
        {
            FieldInfo info => new(
                saved.Name ?? member.Name,
                info.FieldType,
                info.GetValue,
                info.SetValue,
                Nullability.Create(info).ReadState == NullabilityState.NotNull,
                NumberRule.Of(saved)
            ),
            PropertyInfo info => new(
                saved.Name ?? member.Name,
                info.PropertyType,
                info.GetValue,
                info.SetValue,
                Nullability.Create(info).ReadState == NullabilityState.NotNull,
                NumberRule.Of(saved)
            ),
            _ => throw new ArgumentException("Only fields and properties are saved.", nameof(member)),
        };
}
