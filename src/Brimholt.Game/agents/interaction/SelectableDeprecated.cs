namespace Tamberlyn;

/// <summary>Makes a world object selectable, puts it into groups, and is the door through which it leaves the game.</summary>
public sealed partial class SelectableDeprecated : Component
{
    private static readonly (bool Shown, float Seconds)[] Blink =
    [
        (false, 0.1f),
        (true, 0.2f),
        (false, 0.2f),
        (true, 0.2f),
    ];

    private UniqueID? uid;
    private bool selected;
    private bool outlined;

    /// <summary>The radius within which a click picks it.</summary>
    public float selection_size = 5;
    public int select_priority;
    public List<GroupData> groups = [];
    public SceneObject? outline;
    public SceneObject? select_fx;

    /// <summary>Something else has taken charge of destroying the object.</summary>
    public bool removed;

    /// <summary>Whether picking may return it.</summary>
    public bool selection_active = true;

    public Action? onSelect;
    public Action? onUnselect;
    public Action? onRemove;

    public Interactable? Interactable { get; private set; }
    public Destructible? Destructible { get; private set; }
    public Colonist? Colonist { get; private set; }
    public string UID => uid?.uid ?? "";

    public void Select()
    {
        if (selected)
            return;
        selected = true;
        selected_list.Add(this);
        ShowSelectFX(true);
        onSelect?.Invoke();
        onSelectAny?.Invoke();
    }

    public void Unselect()
    {
        if (!selected)
            return;
        selected = false;
        selected_list.Remove(this);
        ShowSelectFX(false);
        onUnselect?.Invoke();
    }

    public void SetOutline(bool outline_on)
    {
        outlined = outline_on;
        outline.IfAlive()?.SetActive(outline_on);
    }

    public bool IsSelected() => selected;

    public bool IsOutlined() => outlined;

    /// <summary>-1 when it is not selected.</summary>
    public int GetSelectionIndex() => selected_list.IndexOf(this);

    public void DoSelectFX() => StartRoutine(SelectFXRun());

    /// <summary>Everything is in the group "none".</summary>
    public bool HasGroup(GroupData? group) => group is null || groups.Contains(group);

    public bool IsInRange(Vector3 pos, float range) => Vector3.Distance(Transform.Position, pos) < range;

    public bool IsNearCamera(float distance) =>
        TheCamera.Get() is { } camera && IsInRange(camera.GetTargetPos(), distance);

    /// <summary>The box is spanned from one corner by two edges, which belong to it.</summary>
    public bool IsInsideBox(Vector3 rect_origin, Vector3 rect_front, Vector3 rect_side)
    {
        var diagonal = rect_front + rect_side;
        var fromOrigin = Transform.Position - rect_origin;
        return fromOrigin.Length() <= diagonal.Length()
            && RunsAlongEdges(fromOrigin)
            && RunsAlongEdges(diagonal - fromOrigin);

        bool RunsAlongEdges(Vector3 way) =>
            Vector3.Dot(way, rect_front) >= 0 && Vector3.Dot(way, rect_side) >= 0;
    }

    /// <summary>Through its hit points, if it has any. It goes at once, whatever the delay.</summary>
    public void Kill(float delay = 0)
    {
        if (Destructible.IsAlive())
            Destructible.Kill();
        else
            Remove(delay);
    }

    /// <summary>With no death and no loot. It goes at once, whatever the delay.</summary>
    public void Remove(float delay = 0)
    {
        if (!removed)
            Owner.Destroy();
    }

    protected override void OnCreated()
    {
        select_list.Add(this);
        Interactable = GetComponent<Interactable>();
        Destructible = GetComponent<Destructible>();
        Colonist = GetComponent<Colonist>();
        uid = GetComponent<UniqueID>();
        SetOutline(false);
    }

    protected override void OnStarted()
    {
        if (UID != "" && SaveData.Get().IsObjectRemoved(UID))
            Owner.Destroy();
    }

    protected override void OnDestroyed()
    {
        select_list.Leave(this);
        selected_list.Remove(this);
    }

    private void ShowSelectFX(bool shown) => select_fx.IfAlive()?.SetActive(shown);

    private IEnumerator<Wait> SelectFXRun()
    {
        foreach (var (shown, seconds) in Blink)
        {
            ShowSelectFX(shown);
            yield return Wait.Seconds(seconds);
        }
        ShowSelectFX(selected);
    }
}
