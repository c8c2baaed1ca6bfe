/*
 * Finds shortest walks with A* over the grid's nodes. FindPath takes the first open cell from
 * Departure, Search spreads from it through Offer, and the CameFrom links are then followed back
 * from the goal. The nodes and the frontier are shared by all searches on a grid, so one must
 * finish before the next begins.
 */
namespace Brimholt.Engine;

public sealed partial class PathGrid
{
    private const int StraightCost = 100;
    private const int DiagonalCost = 141;

    private static readonly Vector2Int[] Steps =
    [
        new(0, 1),
        new(0, -1),
        new(-1, 0),
        new(1, 0),
        new(-1, 1),
        new(1, 1),
        new(-1, -1),
        new(1, -1),
    ];

    // Of equally good cells the one nearest the goal comes first, which keeps a search over open ground narrow.
    private readonly PriorityQueue<Vector2Int, (int Total, int Remaining)> _frontier = new();
    /// <summary>
    /// A node's Cost and CameFrom count only while its Search equals this number. StayApart raises
    /// it too.
    /// </summary>
    private int _search;

    /// <summary>Fills <paramref name="path"/> with the points of a shortest walk, one to a cell, the last being <paramref name="to"/>.</summary>
    public bool FindPath(Vector2 from, Vector2 to, List<Vector2> path)
    {
        path.Clear();
        var (start, goal) = (Vector2Int.Round(from), Vector2Int.Round(to));
        if (start == goal)
        {
            path.Add(to);
            return true;
        }
        // Search reports no failure, so the goal must be proved reachable here, or the walk back
        // would follow stale links.
        if (Departure(start, goal) is not { } departure)
            return false;

        Search(departure, goal);
        for (var cell = goal; cell != departure; cell = NodeAt(cell).CameFrom)
            path.Add(cell);
        if (departure != start)
            path.Add(departure);
        // The list still runs from the goal, and is not empty: either the loop added the goal, or
        // the departure was added as the goal itself.
        path[0] = to;
        path.Reverse();
        return true;
    }

    private static int Estimate(Vector2Int from, Vector2Int to)
    {
        var (across, along) = (Math.Abs(to.X - from.X), Math.Abs(to.Y - from.Y));
        // Five across and two along cost 3 * 100 + 2 * 141 = 582.
        return StraightCost * Math.Abs(across - along) + DiagonalCost * Math.Min(across, along);
    }

    /// <summary>A*, towards a goal that is known to be within reach.</summary>
    private void Search(Vector2Int start, Vector2Int goal)
    {
        _search++;
        _frontier.Clear();
        Offer(start, start, 0, goal);
        while (_frontier.TryDequeue(out var cell, out var rank) && cell != goal)
        {
            var cost = NodeAt(cell).Cost;
            // A cell is queued again when a cheaper way turns up. Total less Remaining is the cost
            // when queued, so a higher one marks an outdated entry.
            if (rank.Total - rank.Remaining > cost)
                continue;
            foreach (var step in Steps)
            {
                var next = cell + step;
                var straight = step.X == 0 || step.Y == 0;
                // CanStep refuses a blocked goal, so a straight last step onto it is let through
                // here.
                if (CanStep(cell, next) || (straight && next == goal))
                    Offer(next, cell, cost + (straight ? StraightCost : DiagonalCost), goal);
            }
        }
    }

    private void Offer(Vector2Int cell, Vector2Int cameFrom, int cost, Vector2Int goal)
    {
        ref var node = ref NodeAt(cell);
        if (node.Search == _search && node.Cost <= cost)
            return;
        (node.Search, node.Cost, node.CameFrom) = (_search, cost, cameFrom);
        var remaining = Estimate(cell, goal);
        _frontier.Enqueue(cell, (cost + remaining, remaining));
    }
}
