/*
 * Checks grid rectangles, footprints, directions, hex rows and bounds with fixed inputs and worked
 * results. Cell lists are compared as text: Listed joins the cells as "x,y" in the order they were
 * produced, so a wrong order or a repeat fails just as a wrong cell does. The tests share no
 * state.
 */
namespace Brimholt.Tests;

public sealed class GeometryTests
{
    /// <summary>
    /// With maxInclusive the far corner counts too, so a 1 by 1 rectangle gives four cells and a 0
    /// by 0 one gives a single cell. A width of -1 is still listed from the lower x upwards.
    /// </summary>
    [Theory]
    [InlineData(1, 1, false, "0,0")]
    [InlineData(1, 1, true, "0,0 0,1 1,0 1,1")]
    [InlineData(0, 0, false, "")]
    [InlineData(0, 0, true, "0,0")]
    [InlineData(-1, 0, true, "-1,0 0,0")]
    public void CellsAreListedColumnByColumn(int width, int height, bool maxInclusive, string cells) =>
        Assert.Equal(cells, Listed(new RectInt(0, 0, width, height).ToPositions(maxInclusive)));

    /// <summary>
    /// Here width 2 means columns 0 to 2, so the border takes eight of nine cells and leaves 1,1. A
    /// flat rectangle is walked out and back, so cells repeat and the result is not a set.
    /// </summary>
    [Theory]
    [InlineData(2, 2, "0,2 1,2 2,2 2,1 2,0 1,0 0,0 0,1", "1,1")]
    [InlineData(2, 0, "0,0 1,0 2,0 2,0 1,0 0,0", "")]
    [InlineData(0, 2, "0,2 0,1 0,0 0,1", "")]
    public void TheBorderIsWalkedClockwise(int width, int height, string border, string inside)
    {
        var rect = new RectInt(0, 0, width, height);

        Assert.Equal(border, Listed(rect.GetEdgePositions(maxInclusive: true)));
        Assert.Equal(inside, Listed(rect.GetInnerPositions()));
    }

    [Fact]
    public void NeighboursAndCornersAreListedOnce()
    {
        // The 1 by 0 rectangle covers 0,0 and 1,0 here, giving six neighbours with no diagonals.
        Assert.Equal("-1,0 0,-1 0,1 2,0 1,-1 1,1", Listed(new RectInt(0, 0, 1, 0).AdjacentPositions()));
        // The corners leave the far edge out: 3 by 1 spans x 0 to 2 in one row, so four corners
        // collapse into two.
        Assert.Equal("0,0 2,0", Listed(new RectInt(0, 0, 3, 1).GetCorners()));
    }

    [Theory]
    [InlineData(-48, true)]
    [InlineData(47, true)]
    [InlineData(-49, false)]
    [InlineData(48, false)]
    public void AMarginShrinksEverySide(int at, bool inside)
    {
        // The map holds cells -50 to 49, so a margin of 2 leaves -48 to 47.
        var map = new RectInt(-50, -50, 100, 100);

        Assert.Equal((inside, inside), (map.Contains(new(at, 0), 2), map.Contains(new(0, at), 2)));
    }

    [Theory]
    [InlineData(2.5f, -0.5f, 1, 2, 0)]
    [InlineData(-0.5f, -1.5f, 1, 0, -2)]
    [InlineData(1, 1, 2, 0, 0)]
    [InlineData(1.5f, 1, 2, 1, 0)]
    public void FootprintsRoundHalfToEvenAndStayWhereTheyWereSnapped(
        float x,
        float y,
        int side,
        int left,
        int bottom
    )
    {
        var (grid, size) = (new Grid(), new Vector2Int(side, side));

        // A side of 2 centred on 1 would begin at 0.5, which rounds to the even 0, while 1.5 would
        // begin at exactly 1.
        var footprint = grid.PosToClosestGridRect(new Vector2(x, y), size);

        Assert.Equal(new RectInt(left, bottom, side - 1, side - 1), footprint);
        // Snapping must give a position that maps back to the same footprint, or a placed object
        // would drift.
        Assert.Equal(footprint, grid.PosToClosestGridRect(grid.Snap(footprint), size));
    }

    [Fact]
    public void ARectangleGrowsOnlyTowardsTheCell() =>
        Assert.Equal(
            new RectInt(0, -2, 3, 2),
            new RectInt(0, 0, 0, 0).ExtendToInclude(new Vector2Int(3, -2))
        );

    /// <summary>
    /// A zero vector points up, and lengths around 1e-16 count as zero, so rounding noise cannot
    /// choose a side.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0, 1)]
    [InlineData(-1, -1, 0, -1)]
    [InlineData(0, 0, 0, 1)]
    [InlineData(-2, 1, -1, 0)]
    [InlineData(1e-16f, 0, 0, 1)]
    [InlineData(-3e-16f, 1e-17f, 0, 1)]
    public void VerticalWinsATieOfDirections(float x, float y, float cardinalX, float cardinalY) =>
        Assert.Equal(new Vector2(cardinalX, cardinalY), new Vector2(x, y).ClosestCardinal());

    [Theory]
    [InlineData(2.5f, 1)]
    [InlineData(-1e-30f, -1)]
    [InlineData(0f, 0)]
    [InlineData(float.NaN, 0)]
    public void ASignIsOneOfThreeAndNotANumberHasNone(float value, int sign) =>
        Assert.Equal(sign, value.GetSign());

    /// <summary>
    /// Row -1 must count as odd too, although -1 % 2 is -1 in C#.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 1, 2)]
    [InlineData(0, 1, 1, 2, 1)]
    [InlineData(0, -1, -1, 0, 2)]
    public void OddHexRowsAreShiftedRight(int fromX, int fromY, int toX, int toY, int steps) =>
        Assert.Equal(steps, new Vector2Int(fromX, fromY).HexDistance(new(toX, toY)));

    [Fact]
    public void ARectangleOverCellsIncludesItsFarEdgesAndOneFromTwoCornersDoesNot()
    {
        List<Vector2Int> cells = [new(4, -1), new(2, 3), new(3, 0)];
        // The cells span x 2 to 4 and y -1 to 3: the differences give 2 by 4, while two corners
        // give one more each way, 3 by 5.
        Assert.Equal(new(2, -1, 2, 4), cells.ToRect());
        Assert.Equal(new(2, -1, 3, 5), default(RectInt).SetFromPositions(cells[0], cells[1]));
    }

    /// <summary>
    /// The outer box reaches from -3 to 3, so a box 2 wide stops at 2. At width 10 the limits
    /// cross, 2 below and -2 above: 0 lies under the lower and becomes 2, 4 lies over the upper and
    /// becomes -2.
    /// </summary>
    [Theory]
    [InlineData(2, 5, 2)]
    [InlineData(2, 1, 1)]
    [InlineData(10, 0, 2)]
    [InlineData(10, 4, -2)]
    public void ABoxIsMovedInsideAnotherAndOneTooWideGoesToALimit(float width, float x, float moved) =>
        Assert.Equal(
            new(moved, 0, 9),
            new Bounds(new(x, 0, 9), new(width, 2, 0)).ClampToBounds(new(Vector3.Zero, new(6, 6, 0)))
        );

    private static string Listed(IEnumerable<Vector2Int> cells) =>
        string.Join(' ', cells.Select(cell => $"{cell.X},{cell.Y}"));
}
