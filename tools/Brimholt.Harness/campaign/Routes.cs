namespace Brimholt.Harness;

/// <summary>The cheapest way from one cell to every other, felling and digging where that pays.</summary>
internal sealed class Routes
{
    private readonly Dictionary<Vector2Int, (int Cost, Vector2Int From)> _best = [];

    /// <param name="toll">The cost of entering a cell, or null where there is no way through.</param>
    public Routes(Vector2Int start, Func<Vector2Int, int?> toll)
    {
        var frontier = new PriorityQueue<(Vector2Int Cell, Vector2Int From), int>([((start, start), 0)]);
        while (frontier.TryDequeue(out var step, out var cost))
        {
            if (!_best.TryAdd(step.Cell, (cost, step.From)))
                continue;
            foreach (var side in step.Cell.GetAdjacent())
            {
                if (!_best.ContainsKey(side) && toll(side) is { } more)
                    frontier.Enqueue((side, step.Cell), cost + more);
            }
        }
    }

    public int CellsReached => _best.Count;

    public int? CostTo(Vector2Int cell) => _best.TryGetValue(cell, out var way) ? way.Cost : null;

    /// <summary>From the start to the cell, both included.</summary>
    public List<Vector2Int> WayTo(Vector2Int cell)
    {
        List<Vector2Int> way = [cell];
        while (_best[way[^1]].From is var previous && previous != way[^1])
            way.Add(previous);
        way.Reverse();
        return way;
    }
}
