namespace Tamberlyn;

public sealed partial class Colonist
{
    /// <summary>World units from the line of travel to each of a pair.</summary>
    private const float FormationFlank = 2;

    /// <summary>World units from one pair to the next.</summary>
    private const float FormationDepth = 4;

    private static readonly List<Colonist> selected_list = [];

    private static bool QueuesCommands => TheControls.Get()?.IsHoldShift() == true;

    public static int GetSelectionCount() => selected_list.Count;

    /// <summary>The middle of the selected colonists.</summary>
    public static Vector3 GetCentralPos() =>
        selected_list.Aggregate(Vector3.Zero, (sum, colonist) => sum + colonist.Transform.Position)
        / Math.Max(selected_list.Count, 1);

    /// <summary>-1 when it is not selected.</summary>
    public int GetSelectionIndex() => selected_list.IndexOf(this);

    public void OnSelect()
    {
        if (!selected_list.Contains(this))
            selected_list.Add(this);
    }

    public void OnUnselect() => selected_list.Remove(this);

    /// <summary>The click arrives again as one on the floor or on an object, and is handled then.</summary>
    public void OnRightClick(Vector3 position) { }

    public void OnRClickFloor(Vector3 position)
    {
        if (Selectable.IsSelected())
            MoveTo(position);
    }

    public void OnRClickSelect(SelectableDeprecated clicked, Vector3 position)
    {
        if (!Selectable.IsSelected())
            return;
        if (clicked != Selectable && clicked.Interactable.IsAlive())
            Interact(clicked.Interactable);
        else
            MoveTo(position);
    }

    public void Interact(Interactable? target)
    {
        if (!target.IsAlive())
            return;
        StopWork();
        var action = Character.GetPriorityAction(target);
        if (QueuesCommands)
            Character.OrderNext(action, target);
        else
            Character.Order(action, target);
        target.Target(Character);
    }

    public void MoveTo(Vector3 position)
    {
        StopWork();
        if (QueuesCommands)
            Character.OrderMoveToNext(GetFormationPos(position));
        else
            Character.OrderMoveTo(GetFormationPos(position));
    }

    /// <summary>Its place, on the x-z plane, when the selected colonists walk to a point in pairs.</summary>
    public Vector3 GetFormationPos(Vector3 position)
    {
        if (selected_list.Count <= 1)
            return position;
        var index = GetSelectionIndex();
        var ahead = ((position - GetCentralPos()) with { Y = 0 }).Normalized();
        var aside = new Vector3(-ahead.Z, 0, ahead.X) * (int.IsOddInteger(index) ? 1 : -1);
        return position + aside * FormationFlank - ahead * (index / 2 * FormationDepth);
    }

    private void ListenToCommands()
    {
        if (TheControls.Get() is not { } controls)
            return;
        controls.onRClick += OnRightClick;
        controls.onRClickFloor += OnRClickFloor;
        controls.onRClickSelect += OnRClickSelect;
    }

    private void StopListeningToCommands()
    {
        if (TheControls.Get() is not { } controls)
            return;
        controls.onRClick -= OnRightClick;
        controls.onRClickFloor -= OnRClickFloor;
        controls.onRClickSelect -= OnRClickSelect;
    }
}
