namespace Brimholt.Harness;

/// <summary>What has happened in a campaign so far.</summary>
public sealed class Chronicle
{
    private readonly HashSet<string> _used = [];
    private int _living;

    /// <summary>A sum of every frame, so a double: a float would drift by a frame's worth of rounding each time.</summary>
    private double _days;

    public bool Won { get; internal set; }
    public float Days => (float)_days;
    public int Deaths { get; private set; }

    /// <summary>Why the colony was given up as stalled, with a line for each colonist; null while it gets somewhere.</summary>
    public string? Stall { get; internal set; }

    /// <summary>For each colonist, the first included.</summary>
    public List<float> ArrivalDays { get; } = [];

    /// <summary>The constructions never finished, the items never in stock and the tutorial steps never completed.</summary>
    public List<string> Unused()
    {
        var pieces = ConstructionData.GetAll().Where(piece => piece.craftable).Select(piece => piece.id);
        var steps = Enum.GetValues<Tutorial>()
            .Where(step => step != Tutorial.Invalid && !Survey.IsDone(step));
        return
        [
            .. pieces.Concat(ItemData.GetAll().Select(item => item.id)).Except(_used),
            .. steps.Select(step => step.ToString()),
        ];
    }

    internal void Count(float gameHours) => _days += gameHours / TheGame.HoursPerDay;

    internal void Update()
    {
        _used.UnionWith(
            Survey.Constructions.Where(piece => piece.IsCompleted()).Select(piece => piece.data.id)
        );
        _used.UnionWith(Survey.Constructions.Select(piece => piece.SaveData.upgraded_from).OfType<string>());
        _used.UnionWith(InventoryManager.Instance.Global.Data.items.Keys);

        var living = Survey.Colonists.Count(colonist => !colonist.IsDead());
        Deaths += Math.Max(_living - living, 0);
        ArrivalDays.AddRange(Enumerable.Repeat(MathF.Round(Days, 1), Math.Max(living - _living, 0)));
        _living = living;
    }
}
