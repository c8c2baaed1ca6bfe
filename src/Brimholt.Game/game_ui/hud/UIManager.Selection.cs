public sealed partial class UIManager
{
    /// <summary>
    /// Filled by QueueSelection and emptied by ResolveSelectionQueue, which OnFrame calls.
    /// </summary>
    private readonly List<Selectable> _queuedSelectables = [];
    /// <summary>
    /// Null unless a tile is selected, because OnStateChange clears it and SelectState sets it
    /// again afterwards.
    /// </summary>
    private InfoPanelType? _currentSelectionType;

    public SceneObject? currentSelection { get; private set; }

    /// <summary>Everything under one tap queues itself; the next frame picks one.</summary>
    public void QueueSelection(Selectable selectable) => _queuedSelectables.Add(selectable);

    public void SelectState(
        Selectable selectable,
        InfoPanelType selectableTypeOverride = InfoPanelType.INVALID
    )
    {
        // While a ghost is placed or an area is marked, taps belong to that task, and a selection
        // would end it by changing the state.
        if (State is UIState.BUILDING or UIState.MARK_AREA)
            return;
        var selected = currentSelection = selectable.Owner;
        if (selectable.type == InfoPanelType.STOCKPILE)
        {
            ViewInventoryState();
            return;
        }

        // The handler compares with the object captured here, so the death of something selected
        // earlier does not close the panel of a later selection.
        selectable.OnDestroyDelegate += () =>
        {
            if (currentSelection == selected)
                DefaultState();
        };
        var type = selectableTypeOverride == InfoPanelType.INVALID ? selectable.type : selectableTypeOverride;
        InfoPanelManager.CreateSelection(type, selected);
        StateMachine.ChangeState(UIState.SELECT_TILE);
        // Set last, because OnStateChange clears this field. Set before the change, it would be
        // lost, and repeated taps would keep picking the same thing.
        _currentSelectionType = type;
    }

    private void ResolveSelectionQueue()
    {
        if (_queuedSelectables.Count == 0)
            return;
        // Passing over the kind on show lets repeated taps step through things that overlap.
        var picked = _queuedSelectables.Find(queued =>
            queued.IsAlive() && queued.type != _currentSelectionType
        );
        // Emptied even when nothing was picked, so old taps do not compete with the next. If the
        // sole live candidate is of the kind on show, the selection stays as it is.
        _queuedSelectables.Clear();
        if (picked is not null)
            SelectState(picked);
    }
}
