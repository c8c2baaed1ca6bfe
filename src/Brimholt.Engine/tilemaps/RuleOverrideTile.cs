namespace Brimholt.Engine;

/// <summary>Another tile's rules with some of its drawings exchanged.</summary>
public sealed class RuleOverrideTile : TileBase
{
    public RuleTile Tile = null!;
    public Dictionary<Sprite, Sprite> Sprites = [];

    public RuleTile InstanceTile =>
        field ??= Tile.WithSprites(sprite =>
            sprite is null ? null : Sprites.GetValueOrDefault(sprite, sprite)
        );

    /// <summary>The tile that this one stands for when neighbours are matched.</summary>
    public static TileBase? Resolve(TileBase? tile) =>
        tile is RuleOverrideTile exchanged ? exchanged.InstanceTile : tile;

    public override void GetTileData(Vector2Int cell, Tilemap tilemap, ref TileData tileData) =>
        InstanceTile.GetTileData(cell, tilemap, ref tileData);
}
