namespace Brimholt.Harness;

/// <summary>Who has stood with no work, and for how long: what a player would look at in a colony that has stalled.</summary>
internal sealed class IdleWatch
{
    /// <summary>By name, which outlasts a restart.</summary>
    private readonly Dictionary<string, float> _idleSince = [];
    private readonly List<(float Day, HashSet<string> Idle)> _looks = [];

    public void Note(float day)
    {
        var idle = Survey.Colonists.Where(IsIdle).Select(colonist => colonist.GetName()).ToHashSet();
        _looks.Add((day, idle));
        _idleSince.Keys.Except(idle).ToList().ForEach(name => _idleSince.Remove(name));
        foreach (var name in idle)
            _idleSince.TryAdd(name, day);
    }

    /// <summary>A line for each colonist, the most idle since the day first.</summary>
    public IEnumerable<string> Describe(float since)
    {
        var looks = _looks.FindAll(look => look.Day >= since);
        return Survey
            .Colonists.Select(colonist =>
                (
                    colonist,
                    share: looks.Count(look => look.Idle.Contains(colonist.GetName())) / (float)looks.Count
                )
            )
            .OrderByDescending(entry => entry.share)
            .Select(entry => Describe(entry.colonist, entry.share));
    }

    /// <summary>With no work, or standing still at one: not on the way to it.</summary>
    private static bool IsIdle(Colonist colonist) =>
        !colonist.IsDead() && (colonist.GetWork() is null or WorkIdle || colonist.IsIdle());

    private string Describe(Colonist colonist, float share)
    {
        var position = colonist.Transform.Position;
        var now = _idleSince.TryGetValue(colonist.GetName(), out var since)
            ? $"on end since day {since:0.0}"
            : $"now at {colonist.GetWork()?.GetType().Name}";
        var stockpile = Storage.GetAll().FirstOrDefault()?.Interactable;
        var cutOff = stockpile?.IsReachableFrom(position) == false ? "; cannot reach the stockpile" : "";
        var load = colonist.Inventory;
        var held = load.GetItems()
            .Select(held => $"{held.item.id} {held.quantity}")
            .DefaultIfEmpty("nothing");
        var needs = colonist.Attributes.attributes.Select(need =>
            $"{need.type} {colonist.Attributes.GetAttributeValue(need.type):0}"
        );
        return $"{colonist.GetName()} at {Vector2Int.Round(position.XY())}: idle {share:0%} of the time, {now}{cutOff}; "
            + $"holds {string.Join(", ", held)} ({load.GetCargo()} of {load.GetCargoMax()}); {string.Join(", ", needs)}";
    }
}
