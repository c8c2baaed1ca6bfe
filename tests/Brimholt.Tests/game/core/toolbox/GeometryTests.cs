namespace Brimholt.Tests;

public sealed class GeometryTests
{
    [Theory]
    [InlineData(1, 1, false, "0,0")]
    [InlineData(1, 1, true, "0,0 0,1 1,0 1,1")]
    [InlineData(0, 0, false, "")]
    [InlineData(0, 0, true, "0,0")]
    [InlineData(-1, 0, true, "-1,0 0,0")]
    public void Cells_are_listed_column_by_column(int width, int height, bool maxInclusive, string cells) =>
        Assert.Equal(cells, Listed(new RectInt(0, 0, width, height).ToPositions(maxInclusive)));

    [Theory]
    [InlineData(2, 2, "0,2 1,2 2,2 2,1 2,0 1,0 0,0 0,1", "1,1")]
    [InlineData(2, 0, "0,0 1,0 2,0 2,0 1,0 0,0", "")]
    [InlineData(0, 2, "0,2 0,1 0,0 0,1", "")]
    public void The_border_is_walked_clockwise(int width, int height, string border, string inside)
    {
        var rect = new RectInt(0, 0, width, height);

        Assert.Equal(border, Listed(rect.GetEdgePositions(maxInclusive: true)));
        Assert.Equal(inside, Listed(rect.GetInnerPositions()));
    }

    [Fact]
    public void Neighbours_and_corners_are_listed_once()
    {
        Assert.Equal("-1,0 0,-1 0,1 2,0 1,-1 1,1", Listed(new RectInt(0, 0, 1, 0).AdjacentPositions()));
        Assert.Equal("0,0 2,0", Listed(new RectInt(0, 0, 3, 1).GetCorners()));
    }

    [Theory]
    [InlineData(-48, true)]
    [InlineData(47, true)]
    [InlineData(-49, false)]
    [InlineData(48, false)]
    public void A_margin_shrinks_every_side(int at, bool inside)
    {
        var map = new RectInt(-50, -50, 100, 100);

        Assert.Equal((inside, inside), (map.Contains(new(at, 0), 2), map.Contains(new(0, at), 2)));
    }

    [Theory]
    [InlineData(2.5f, -0.5f, 1, 2, 0)]
    [InlineData(-0.5f, -1.5f, 1, 0, -2)]
    [InlineData(1, 1, 2, 0, 0)]
    [InlineData(1.5f, 1, 2, 1, 0)]
    public void Footprints_round_half_to_even_and_stay_where_they_were_snapped(
        float x,
        float y,
        int side,
        int left,
        int bottom
    )
    {
        var (grid, size) = (new Grid(), new Vector2Int(side, side));

        var footprint = grid.PosToClosestGridRect(new Vector2(x, y), size);

        Assert.Equal(new RectInt(left, bottom, side - 1, side - 1), footprint);
        Assert.Equal(footprint, grid.PosToClosestGridRect(grid.Snap(footprint), size));
    }

    [Fact]
    public void A_rectangle_grows_only_towards_the_cell() =>
        Assert.Equal(
            new RectInt(0, -2, 3, 2),
            new RectInt(0, 0, 0, 0).ExtendToInclude(new Vector2Int(3, -2))
        );

    [Theory]
    [InlineData(1, 1, 0, 1)]
    [InlineData(-1, -1, 0, -1)]
    [InlineData(0, 0, 0, 1)]
    [InlineData(-2, 1, -1, 0)]
    public void Vertical_wins_a_tie_of_directions(float x, float y, float cardinalX, float cardinalY) =>
        Assert.Equal(new Vector2(cardinalX, cardinalY), new Vector2(x, y).ClosestCardinal());

    [Theory]
    [InlineData(0, 0, 1, 1, 2)]
    [InlineData(0, 1, 1, 2, 1)]
    [InlineData(0, -1, -1, 0, 2)]
    public void Odd_hex_rows_are_shifted_right(int fromX, int fromY, int toX, int toY, int steps) =>
        Assert.Equal(steps, new Vector2Int(fromX, fromY).HexDistance(new(toX, toY)));

    [Fact]
    public void A_rectangle_over_cells_includes_its_far_edges_and_one_from_two_corners_does_not()
    {
        List<Vector2Int> cells = [new(4, -1), new(2, 3), new(3, 0)];
        Assert.Equal(new(2, -1, 2, 4), cells.ToRect());
        Assert.Equal(new(2, -1, 3, 5), default(RectInt).SetFromPositions(cells[0], cells[1]));
    }

    [Theory]
    [InlineData(2, 5, 2)]
    [InlineData(2, 1, 1)]
    [InlineData(10, 0, 2)]
    [InlineData(10, 4, -2)]
    public void A_box_is_moved_inside_another_and_one_too_wide_goes_to_a_limit(
        float width,
        float x,
        float moved
    ) =>
        Assert.Equal(
            new(moved, 0, 9),
            new Bounds(new(x, 0, 9), new(width, 2, 0)).ClampToBounds(new(Vector3.Zero, new(6, 6, 0)))
        );

    private static string Listed(IEnumerable<Vector2Int> cells) =>
        string.Join(' ', cells.Select(cell => $"{cell.X},{cell.Y}"));
}
