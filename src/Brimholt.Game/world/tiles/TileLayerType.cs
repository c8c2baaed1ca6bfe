/// <summary>
/// Identifies a tile layer; World looks layers up by it, and a tile is accepted only by the layer
/// of its own type.
/// </summary>
public enum TileLayerType
{
    FLOOR = 1,
    STRUCTURE = 2,
}
