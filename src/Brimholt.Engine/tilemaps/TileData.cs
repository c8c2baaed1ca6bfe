namespace Brimholt.Engine;

/// <summary>The look of one cell: for each quarter, the sprite that it is cut from.</summary>
public record struct TileData(
    Sprite? UpperLeft,
    Sprite? UpperRight,
    Sprite? LowerLeft,
    Sprite? LowerRight,
    Color Color
)
{
    public TileData(Sprite? whole, Color color)
        : this(whole, whole, whole, whole, color) { }

    public readonly bool IsWhole =>
        UpperLeft == UpperRight && UpperLeft == LowerLeft && UpperLeft == LowerRight;
}
