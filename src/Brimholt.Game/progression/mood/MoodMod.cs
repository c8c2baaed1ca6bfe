/// <summary>One cause of a colonist's mood. Two are equal when their names and groups are.</summary>
public sealed class MoodMod : IEquatable<MoodMod>
{
    /// <summary>Game days.</summary>
    public const float DaysDuration = 10;

    /// <summary>
    /// Half of the identity used by Equals and GetHashCode, along with Group. Changing either while
    /// the modifier sits in a hash set or is a dictionary key makes it unfindable there.
    /// </summary>
    [Saved]
    public string? DisplayName;

    [Saved]
    public MoodModGroup Group;

    [Saved]
    public float Value;

    /// <summary>
    /// Holds the owning scene object, not the component. Furniture looks the component up again on
    /// each read and gives null once the object is gone.
    /// </summary>
    [Saved]
    private SceneObject? _furniture;

    [Saved]
    public ComfortModType ComfortModType;

    /// <summary>The most that counts towards the mood: infinity for no limit.</summary>
    [Saved(MayBeInfinite = true)]
    public float MaxValue;

    /// <summary>
    /// Leaves MaxValue at 0 rather than infinity, so IsMaxed holds for a Value of 0 or more until
    /// the fields are filled.
    /// </summary>
    public MoodMod() { }

    public MoodMod(
        string? displayName,
        MoodModGroup group,
        float value,
        Furniture? furniture = null,
        ComfortModType comfortModType = ComfortModType.INVALID,
        float maxValue = float.PositiveInfinity
    )
    {
        (DisplayName, Group, Value, ComfortModType, MaxValue) = (
            displayName,
            group,
            value,
            comfortModType,
            maxValue
        );
        SetFurniture(furniture);
    }

    public bool IsComfort => ComfortModType != ComfortModType.INVALID;
    public Furniture? Furniture => _furniture.IfAlive()?.GetComponent<Furniture>();
    public ConstructionData? FurnitureData => Furniture?.GetComponent<Construction>()?.data;

    /// <summary>
    /// With a null on the left the result is whether the right is null too; otherwise Equals
    /// decides, by name and group alone, so modifiers with different values can be equal.
    /// </summary>
    public static bool operator ==(MoodMod? a, MoodMod? b) => a?.Equals(b) ?? b is null;

    public static bool operator !=(MoodMod? a, MoodMod? b) => !(a == b);

    /// <summary>
    /// A destroyed or missing furniture is stored as null.
    /// </summary>
    public void SetFurniture(Furniture? furniture) => _furniture = furniture.IfAlive()?.Owner;

    public Furniture? GetFurnitureCause() => Furniture;

    public bool IsMaxed() => Value >= MaxValue;

    public bool Equals(MoodMod? other) =>
        other is not null && Group == other.Group && DisplayName == other.DisplayName;

    public override bool Equals(object? obj) => Equals(obj as MoodMod);

    public override int GetHashCode() => HashCode.Combine(DisplayName, Group);

    public override string ToString() =>
        $"MoodMod ({DisplayName} Group {Group} Value {Value} _furniture {_furniture} MaxValue {MaxValue})";
}
