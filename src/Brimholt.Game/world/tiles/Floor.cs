/// <summary>One cell of floor: what rooms are made of.</summary>
public sealed class Floor : GameTile
{
    public override TileLayerType GetLayerType() => TileLayerType.FLOOR;

    public bool IsUnderBuiltWall() =>
        World.Instance.Structures.GetTile(GetLowerLeftCell())?.GetComponent<Structure>()
            is { BoundsRooms: true, IsStanding: true };
}
