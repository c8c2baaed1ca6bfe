/// <summary>
/// Keys the map picker's world configs; a type without one falls back to Classic.
/// </summary>
public enum GenType
{
    Invalid = 0,
    Classic = 1,
    Mountain = 2,
    Forest = 3,
}
