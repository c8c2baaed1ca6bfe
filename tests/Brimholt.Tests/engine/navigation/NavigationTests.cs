/*
 * Runs a path agent over small maps drawn as text and checks reachability, distance walked and
 * where it stops. Lay starts the app, spawns the grid and agent into the fields, applies the marks
 * and returns the goal, so it has to come first in each case. Later changes to the map go through
 * Block, and the agent answers them as frames are stepped.
 */
namespace Brimholt.Tests;

public sealed class NavigationTests : TestApp
{
    private PathGrid _grid = null!;
    private PathAgent _agent = null!;

    private Vector2 Position => _agent.Transform.Position.XY();

    // Rows from y = 0 upward: 'S' is the start, 'G' the goal, and lower case the same on a blocked cell; 'H' is home.
    [Theory]
    [InlineData("S..G", 3f)]
    [InlineData("S#G/...", 4f)]
    [InlineData("S../.../..G", 2.83f)]
    [InlineData("S#/#G", null)]
    [InlineData("S.g", 2f)]
    [InlineData("S#g", null)]
    [InlineData(".s.G", 2f)]
    [InlineData("s#.G", 3f)]
    [InlineData(".s#G", null)]
    [InlineData("Hs.G", null)]
    public void AnAgentTakesTheShortestLawfulWayOrKnowsAtOnceThatThereIsNone(string map, float? length)
    {
        var goal = Lay(map);
        // Both answers are read before any frame has run, so the agent must know at once.
        Assert.Equal(length is not null, _agent.CanReach(goal));

        _agent.Destination = goal;
        Assert.Equal(length is not null, _agent.HasPath);

        var walked = 0f;
        for (var i = 0; i < 200; i++)
        {
            Step();
            walked += _agent.Velocity.Length() * Frame;
        }
        // In "S#G/..." the way is one up, two along and one down, 4 in all, since corners of
        // blocked cells are not cut; "S../.../..G" is a straight diagonal of 2 × √2, about 2.83.
        Assert.Equal(length ?? 0, walked, tolerance: 0.06f);
        Assert.Equal(length is not null, Position == goal.XY());
    }

    [Theory]
    [InlineData("...../..G../.....", false)] // open ground
    [InlineData("..###/.G.../..###", true)] // the mouth of a tunnel
    [InlineData("...../.#.#./..G../.#.#./.....", false)] // parted round it, joined further out
    [InlineData("#.#/.G./#.#", true)] // four cells, with no other way between them
    [InlineData("###/..G/###", false)] // the end of a tunnel
    [InlineData("..g..", false)] // closed already
    public void ClosingACellPartsOnlyCellsThatHaveNoOtherWayBetweenThem(string map, bool parts)
    {
        // The goal mark serves here only to name the cell that would be closed.
        var cell = Vector2Int.Round(Lay(map).XY());
        Assert.Equal(parts, _grid.WouldPart(cell));
    }

    [Fact]
    public void AnAgentFollowsTheMapAsItClosesAndOpens()
    {
        var goal = Lay("S...G/.....");
        _agent.Destination = goal;
        Step(5);
        // Column 2 is closed in both rows, which leaves no way from start to goal.
        Block(new(2, 0));
        Block(new(2, 1));
        Step();
        Assert.False(_agent.HasPath);

        // Applying tag 1 to the same cell opens it again, so the only way leads through the upper
        // row.
        Block(new(2, 1), tag: 1);
        for (var i = 0; i < 200; i++)
        {
            Step();
            // Checked in each frame, so that cutting through the closed cell at (2, 0) would be
            // caught on the way.
            Assert.True(_grid.IsOpen(Vector2Int.Round(Position)));
        }
        Assert.Equal(goal.XY(), Position);
    }

    [Fact]
    public void AnAgentComesInFromOffTheMapAndStopsOnTheSpotHoweverFast()
    {
        Lay("S#./...");
        _agent.Transform.Position = new(-7, -3, 0);
        (_agent.MaxSpeed, _agent.Destination) = (1000, new(2.2f, -0.3f, 0));
        // At speed 1000 one frame's travel is longer than the whole way, so the agent must stop at
        // the destination and not overshoot it.
        Step();
        Assert.Equal(new(2.2f, -0.3f), Position);
    }

    [Fact]
    public void TheNearestOpenCellCanBeAskedToLeadSomewhere()
    {
        var goal = Lay("S#..G");
        Assert.Equal(new(0, 0), _grid.NearestOpenCell(new(-3, 0)));
        // Cell 0 is nearer but walled off from the goal by cell 1, so the answer moves on to cell
        // 2.
        Assert.Equal(new(2, 0), _grid.NearestOpenCell(new(-3, 0), connectedTo: goal.XY()));
    }

    /// <summary>
    /// Marks one cell with a tag; the default of 2 closes it to the agent.
    /// </summary>
    private void Block(Vector2Int cell, int tag = 2) =>
        _grid.Apply(new(new(cell.ToVector3(), Vector3.One), Tag: tag));

    private Vector3 Lay(string map)
    {
        Start();
        (_grid, _agent) = (Scene.Spawn<PathGrid>(), Scene.Spawn<PathAgent>());
        _agent.MaxSpeed = 2;
        var rows = map.Split('/');
        _grid.Scan(new(0, 0, rows[0].Length, rows.Length));
        var goal = Vector3.Zero;
        foreach (
            var (mark, cell) in rows.SelectMany(
                (row, y) => row.Select((mark, x) => (mark, new Vector2Int(x, y)))
            )
        )
        {
            if (mark is '#' or 's' or 'g')
                Block(cell);
            if (mark is 'S' or 's')
                _agent.Transform.Position = cell.ToVector3();
            if (mark is 'G' or 'g')
                goal = cell.ToVector3();
            // In "Hs.G" the blocked start separates cell 0, which leads home, from cell 2, which
            // does not, and no path is expected.
            if (mark is 'H')
                _grid.LeadsHome = open => _grid.CanReach(open, cell);
        }
        return goal;
    }
}
