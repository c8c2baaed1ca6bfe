/// <summary>The components of a piece of furniture's comfort.</summary>
public enum ComfortModType
{
    /// <summary>Marks a mood modifier that is no comfort component.</summary>
    INVALID = 0,
    DECORATION = 1,
    SPACE = 2,
    QUALITY = 3,
    NOISE = 4,
    SOLITARY = 5,
    OUTDOORS = 6,
    SHARED = 7,
}
