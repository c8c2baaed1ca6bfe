/// <summary>Anything on the structure layer.</summary>
public class Structure : GameTile
{
    public bool BoundsRooms;

    public override TileLayerType GetLayerType() => TileLayerType.STRUCTURE;
}
