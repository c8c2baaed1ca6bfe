namespace Brimholt.Engine;

public sealed partial class PathGrid
{
    private readonly Queue<Vector2Int>[] _floods = [new(), new(), new(), new()];

    /// <summary>
    /// Whether closing this open cell would leave open cells that can walk to each other now with no way between
    /// them, as at the mouth of a tunnel, a cave or a gap, whatever their shape.
    /// </summary>
    /// <remarks>
    /// Free where the open cells beside it stay joined round its corners. Elsewhere they are flooded from, a cell
    /// each in turn, until they meet or one runs out, so no search goes further than the smallest part that the
    /// cell could cut off, times four.
    /// </remarks>
    public bool WouldPart(Vector2Int cell)
    {
        if (!IsOpen(cell))
            return false;
        Span<Vector2Int> apart = stackalloc Vector2Int[Sides.Length];
        var count = 0;
        for (var i = 0; i < Sides.Length; i++)
        {
            var (side, before) = (cell + Sides[i], Sides[(i + Sides.Length - 1) % Sides.Length]);
            if (IsOpen(side) && !(IsOpen(cell + before) && IsOpen(side + before)))
                apart[count++] = side;
        }
        return count > 1 && StayApart(cell, apart[..count]);
    }

    /// <summary>Whether some of these open cells cannot reach the others without the one between them.</summary>
    private bool StayApart(Vector2Int between, ReadOnlySpan<Vector2Int> starts)
    {
        const int Closed = -1;
        _search++;
        (NodeAt(between).Search, NodeAt(between).Flood) = (_search, Closed);
        // Which flood each has been joined to; a flood that another meets goes on as part of it.
        Span<int> joinedTo = stackalloc int[starts.Length];
        for (var i = 0; i < starts.Length; i++)
        {
            (NodeAt(starts[i]).Search, NodeAt(starts[i]).Flood, joinedTo[i]) = (_search, i, i);
            _floods[i].Clear();
            _floods[i].Enqueue(starts[i]);
        }

        var parts = starts.Length;
        while (true)
        {
            for (var i = 0; i < starts.Length; i++)
            {
                if (joinedTo[i] != i)
                    continue;
                if (!_floods[i].TryDequeue(out var cell))
                    return true;
                foreach (var side in Sides)
                {
                    var next = cell + side;
                    if (!IsOpen(next))
                        continue;
                    ref var node = ref NodeAt(next);
                    if (node.Search != _search)
                    {
                        (node.Search, node.Flood) = (_search, i);
                        _floods[i].Enqueue(next);
                        continue;
                    }
                    if (node.Flood == Closed)
                        continue;
                    var met = node.Flood;
                    while (joinedTo[met] != met)
                        met = joinedTo[met];
                    if (met == i)
                        continue;
                    joinedTo[met] = i;
                    while (_floods[met].TryDequeue(out var left))
                        _floods[i].Enqueue(left);
                    if (--parts == 1)
                        return false;
                }
            }
        }
    }
}
