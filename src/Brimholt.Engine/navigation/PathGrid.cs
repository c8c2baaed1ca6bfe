namespace Brimholt.Engine;

/// <summary>
/// Where agents can walk: one node to a cell, joined to its eight neighbours except across a blocked corner.
/// A walk may begin in a blocked or off-map cell, and may end with one step onto a blocked cell.
/// </summary>
public sealed partial class PathGrid : Component
{
    private const int NoRegion = 0;

    /// <summary>Clockwise, so that each side meets the next at a corner.</summary>
    private static readonly Vector2Int[] Sides =
    [
        Vector2Int.Up,
        Vector2Int.Right,
        Vector2Int.Down,
        Vector2Int.Left,
    ];

    private readonly Stack<Vector2Int> _unlabelled = [];
    private readonly List<int> _regionSizes = [];
    private readonly List<Vector2Int> _exits = [];
    private Node[] _nodes = [];
    private int _labelledVersion;

    /// <summary>Nodes with this tag are not walked through.</summary>
    public int BlockedTag = 2;

    /// <summary>
    /// Whether one can walk home from an open cell. A walk that begins in a blocked cell leaves it by a cell that leads
    /// home whenever one of the nearest does, so that nobody comes out of a wall on its far side, into a place with no
    /// way back. Unset, any of the nearest will do. It is asked only of open cells, and may ask the grid of them.
    /// </summary>
    public Predicate<Vector2Int>? LeadsHome;

    /// <summary>The scene's grid, if it has one.</summary>
    public static PathGrid? Main
    {
        get => field.IfAlive();
        private set;
    }

    /// <summary>The cells that have nodes; the far edges are left out.</summary>
    public RectInt Area { get; private set; }

    /// <summary>Changes whenever a cell opens or closes.</summary>
    public int Version { get; private set; }

    /// <summary>Starts afresh with every cell of the area open.</summary>
    public void Scan(RectInt area)
    {
        Area = area;
        _nodes = new Node[area.Width * area.Height];
        Array.Fill(_nodes, new Node { Walkable = true, IsOpen = true });
        Version++;
    }

    public void Apply(GraphUpdate update)
    {
        var min = Vector2Int.Round(
            Vector2.Max(Vector2.Round(update.Bounds.Min.XY(), MidpointRounding.ToPositiveInfinity), Area.Min)
        );
        var max = Vector2Int.Round(
            Vector2.Min(
                Vector2.Round(update.Bounds.Max.XY(), MidpointRounding.ToNegativeInfinity),
                Area.Max - Vector2Int.One
            )
        );
        for (var y = min.Y; y <= max.Y; y++)
        {
            for (var x = min.X; x <= max.X; x++)
            {
                ref var node = ref NodeAt(new(x, y));
                (node.Walkable, node.Tag) = (update.Walkable ?? node.Walkable, update.Tag ?? node.Tag);
                var open = node.Walkable && node.Tag != BlockedTag;
                if (open != node.IsOpen)
                    Version++;
                node.IsOpen = open;
            }
        }
    }

    public bool IsOpen(Vector2Int cell) => Area.Contains(cell) && NodeAt(cell).IsOpen;

    /// <summary>Whether one can go straight from a cell to an open one beside it or at its corner.</summary>
    public bool CanStep(Vector2Int from, Vector2Int to) =>
        IsOpen(to)
        && (from.X == to.X || from.Y == to.Y || (IsOpen(new(from.X, to.Y)) && IsOpen(new(to.X, from.Y))));

    /// <summary>Whether <see cref="FindPath"/> would succeed. It costs no search.</summary>
    public bool CanReach(Vector2 from, Vector2 to)
    {
        var (start, goal) = (Vector2Int.Round(from), Vector2Int.Round(to));
        return start == goal || Departure(start, goal) is not null;
    }

    /// <summary>The open cell nearest to a point; with <paramref name="connectedTo"/>, the nearest from which one can walk there.</summary>
    /// <remarks>Looks at every node.</remarks>
    public Vector2Int? NearestOpenCell(Vector2 point, Vector2? connectedTo = null)
    {
        Vector2Int? nearest = null;
        var least = float.PositiveInfinity;
        for (var i = 0; i < _nodes.Length; i++)
        {
            var cell = CellOf(i);
            var distance = Vector2.DistanceSquared(cell, point);
            if (
                distance < least
                && _nodes[i].IsOpen
                && (connectedTo is not { } goal || Leads(cell, Vector2Int.Round(goal)))
            )
                (nearest, least) = (cell, distance);
        }
        return nearest;
    }

    /// <summary>How many cells one can walk to from this one, itself included; none from a blocked one.</summary>
    public int RegionSize(Vector2Int cell)
    {
        LabelRegions();
        return IsOpen(cell) ? _regionSizes[NodeAt(cell).Region - 1] : 0;
    }

    protected override void OnCreated() => Main = this;

    private int IndexOf(Vector2Int cell) => cell.X - Area.X + (cell.Y - Area.Y) * Area.Width;

    private Vector2Int CellOf(int index) => new(Area.X + index % Area.Width, Area.Y + index / Area.Width);

    private ref Node NodeAt(Vector2Int cell) => ref _nodes[IndexOf(cell)];

    /// <summary>
    /// The open cell at which a walk to the goal begins, if there is a way. From a blocked cell only the nearest
    /// open ones count, or a walker could tunnel through anything.
    /// </summary>
    private Vector2Int? Departure(Vector2Int start, Vector2Int goal)
    {
        if (IsOpen(start))
            return Leads(start, goal) ? start : null;
        FindExits(start);
        var homeOnly =
            LeadsHome is { } leadsHome
            && _exits.Exists(exit => RegionOf(exit) != RegionOf(_exits[0]))
            && _exits.Exists(leadsHome);
        foreach (var exit in _exits)
        {
            if ((!homeOnly || LeadsHome!(exit)) && Leads(exit, goal))
                return exit;
        }
        return null;
    }

    /// <summary>The open cells nearest to a blocked one, into <see cref="_exits"/>.</summary>
    private void FindExits(Vector2Int start)
    {
        _exits.Clear();
        var onMap = Vector2Int.Round(Vector2.Clamp(start, Area.Min, Area.Max - Vector2Int.One));
        for (var steps = 0; _exits.Count == 0 && steps < Area.Width + Area.Height; steps++)
        {
            for (var x = -steps; x <= steps; x++)
            {
                var y = steps - Math.Abs(x);
                foreach (
                    var cell in (ReadOnlySpan<Vector2Int>)
                        [onMap + new Vector2Int(x, -y), onMap + new Vector2Int(x, y)]
                )
                {
                    if (IsOpen(cell))
                        _exits.Add(cell);
                }
            }
        }
    }

    private int RegionOf(Vector2Int open)
    {
        LabelRegions();
        return NodeAt(open).Region;
    }

    private bool Leads(Vector2Int open, Vector2Int goal)
    {
        if (!Area.Contains(goal))
            return false;
        LabelRegions();
        var region = NodeAt(open).Region;
        if (IsOpen(goal))
            return NodeAt(goal).Region == region;
        foreach (var side in Sides)
        {
            if (IsOpen(goal + side) && NodeAt(goal + side).Region == region)
                return true;
        }
        return false;
    }

    /// <summary>Sides suffice: a diagonal step is only allowed where two straight ones would do.</summary>
    private void LabelRegions()
    {
        if (_labelledVersion == Version)
            return;
        _labelledVersion = Version;
        foreach (ref var node in _nodes.AsSpan())
            node.Region = NoRegion;
        _regionSizes.Clear();

        for (var i = 0; i < _nodes.Length; i++)
        {
            if (_nodes[i] is { IsOpen: true, Region: NoRegion })
                _regionSizes.Add(Flood(CellOf(i), region: _regionSizes.Count + 1));
        }
    }

    /// <summary>Returns the number of cells.</summary>
    private int Flood(Vector2Int seed, int region)
    {
        var size = 1;
        NodeAt(seed).Region = region;
        _unlabelled.Push(seed);
        while (_unlabelled.TryPop(out var cell))
        {
            foreach (var side in Sides)
            {
                var next = cell + side;
                if (!IsOpen(next) || NodeAt(next).Region != NoRegion)
                    continue;
                NodeAt(next).Region = region;
                _unlabelled.Push(next);
                size++;
            }
        }
        return size;
    }

    private struct Node
    {
        public bool Walkable;
        public bool IsOpen;
        public int Tag;
        public int Region;

        /// <summary>The search that the fields below belong to, which spares clearing them.</summary>
        public int Search;
        public int Cost;
        public Vector2Int CameFrom;

        /// <summary>Which of the floods of <see cref="WouldPart"/> reached it first.</summary>
        public int Flood;
    }
}
