namespace Brimholt.Engine;

public enum NeighborRule
{
    This = 1,
    NotThis = 2,
}

/// <summary>A tile that joins its neighbours. Five drawings make every shape, because each quarter of a cell is chosen apart.</summary>
public class RuleTile : TileBase
{
    public Sprite? Alone;
    public Sprite? Horizontal;
    public Sprite? Vertical;

    /// <summary>Joined on all four sides, and at no corner.</summary>
    public Sprite? Cross;

    /// <summary>Joined all round.</summary>
    public Sprite? Solid;

    /// <summary>Drawn in turn where a whole cell is <see cref="Solid"/>, to break up a large mass.</summary>
    public List<Sprite> Interiors = [];

    /// <summary>For doors: only <see cref="Horizontal"/> and <see cref="Vertical"/> are used, uncut, to lie along the wall.</summary>
    public bool DrawnWhole;

    public virtual bool RuleMatch(NeighborRule neighbor, TileBase? other) =>
        (RuleOverrideTile.Resolve(other) == this) == (neighbor == NeighborRule.This);

    public override void GetTileData(Vector2Int cell, Tilemap tilemap, ref TileData tileData)
    {
        tileData = DrawnWhole
            ? new(
                Joined(0, 1) + Joined(0, -1) > Joined(1, 0) + Joined(-1, 0) ? Vertical : Horizontal,
                Color.White
            )
            : new(Quarter(-1, 1), Quarter(1, 1), Quarter(-1, -1), Quarter(1, -1), Color.White);
        if (Interiors.Count > 0 && tileData.IsWhole && tileData.UpperLeft == Solid)
            tileData = new(cell.Pick(Interiors), Color.White);

        int Joined(int x, int y) => Joins(x, y) ? 1 : 0;

        bool Joins(int x, int y) =>
            RuleMatch(NeighborRule.This, tilemap.GetTile(cell + new Vector2Int(x, y)));

        Sprite? Quarter(int x, int y) =>
            (Joins(x, 0), Joins(0, y)) switch
            {
                (false, false) => Alone,
                (true, false) => Horizontal,
                (false, true) => Vertical,
                (true, true) => Joins(x, y) ? Solid : Cross,
            };
    }

    internal RuleTile WithSprites(Func<Sprite?, Sprite?> swap)
    {
        var copy = (RuleTile)MemberwiseClone();
        (copy.Alone, copy.Horizontal, copy.Vertical) = (swap(Alone), swap(Horizontal), swap(Vertical));
        (copy.Cross, copy.Solid) = (swap(Cross), swap(Solid));
        copy.Interiors = Interiors.ConvertAll(sprite => swap(sprite) ?? sprite);
        return copy;
    }
}
