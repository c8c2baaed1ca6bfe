/// <summary>
/// Tells listeners whether a cell was filled or emptied by the object they are handed.
/// </summary>
public enum TileChangeType
{
    ADD = 0,
    REMOVE = 1,
}
