namespace Brimholt.Harness;

/// <summary>Who has stood with no work, and since when: what a player would look at in a colony that has stalled.</summary>
internal sealed class IdleWatch
{
    private readonly Dictionary<string, float> _since = [];

    public void Note(float day)
    {
        var idle = Survey.Colonists.Where(IsIdle).Select(colonist => colonist.UID).ToHashSet();
        _since.Keys.Except(idle).ToList().ForEach(uid => _since.Remove(uid));
        foreach (var uid in idle)
            _since.TryAdd(uid, day);
    }

    /// <summary>A line for each colonist, the longest idle first.</summary>
    public IEnumerable<string> Describe() =>
        Survey
            .Colonists.OrderBy(colonist => _since.GetValueOrDefault(colonist.UID, float.PositiveInfinity))
            .Select(Describe);

    private static bool IsIdle(Colonist colonist) =>
        colonist.GetCurrentAction() is null or ActionIdle && !colonist.IsDead();

    private string Describe(Colonist colonist)
    {
        var position = colonist.Transform.Position;
        var doing = _since.TryGetValue(colonist.UID, out var since)
            ? $"idle since day {since:0.0}"
            : $"busy ({colonist.GetCurrentAction()?.id})";
        var stockpile = Storage.GetAll().FirstOrDefault()?.Interactable;
        var cutOff = stockpile?.IsReachableFrom(position) == false ? ", cannot reach the stockpile" : "";
        var load = colonist.Inventory;
        var held = load.GetItems()
            .Select(held => $"{held.item.id} {held.quantity}")
            .DefaultIfEmpty("nothing");
        var needs = colonist.Attributes.attributes.Select(need =>
            $"{need.type} {colonist.Attributes.GetAttributeValue(need.type):0}"
        );
        return $"{colonist.GetName()} at {Vector2Int.Round(position.XY())}, {doing}{cutOff}; "
            + $"holds {string.Join(", ", held)} ({load.GetCargo()} of {load.GetCargoMax()}); {string.Join(", ", needs)}";
    }
}
