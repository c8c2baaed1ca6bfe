/*
 * Numbers its slots on creation and forwards their callbacks to its own, so a listener subscribes
 * once per panel instead of once per slot. While the panel is shown, OnFrame calls RefreshPanel at
 * intervals, and derived panels override that to fill the slots. A static list of the panels
 * carries the keyboard focus, which Focus hands to one panel at a time.
 */
namespace Tamberlyn;

/// <summary>A panel of slots. It passes their gestures on, and refreshes itself while it is shown.</summary>
public class UISlotPanel : UIPanel
{
    private static readonly List<UISlotPanel> slot_panels = [];

    /// <summary>Seconds.</summary>
    public float refresh_rate = 0.1f;
    public UISlot[] slots = [];
    public Action<UISlot>? onClickSlot;
    public Action<UISlot>? onRightClickSlot;
    public Action<UISlot>? onLongClickSlot;
    public Action<UISlot>? onDoubleClickSlot;
    public Action<UISlot>? onDragStart;
    public Action<UISlot>? onDragEnd;
    public Action<UISlot, UISlot>? onDragTo;
    public int selection_index;

    private bool focused;
    private float timer;

    public static IReadOnlyList<UISlotPanel> GetAll() => slot_panels;

    public static UISlotPanel? GetFocusedPanel() => slot_panels.Find(panel => panel.focused);

    public static void UnfocusAll() => slot_panels.ForEach(panel => panel.focused = false);

    public virtual void RefreshPanel() { }

    public void SlowUpdate() => RefreshPanel();

    public void Focus()
    {
        UnfocusAll();
        focused = true;
        // A selection that still matches a slot is kept; otherwise it moves to the first slot, if
        // there is one.
        if (GetSelectSlot() is null && slots is [var first, ..])
            selection_index = first.index;
    }

    public UISlot? GetSlot(int index) => Array.Find(slots, slot => slot.index == index);

    public UISlot? GetSelectSlot() => GetSlot(selection_index);

    public UISlot? GetDragSlot() => Array.Find(slots, slot => slot.IsDrag());

    public bool IsSelectedValid() => GetSelectSlot()?.IsVisible() == true;

    /// <summary>
    /// Not the opposite of IsSelectedValid: with no slot at selection_index, both are false.
    /// </summary>
    public bool IsSelectedInvisible() => GetSelectSlot()?.IsVisible() == false;

    public int CountActiveSlots() => slots.Count(slot => slot.Owner.ActiveSelf);

    protected override void OnCreated()
    {
        base.OnCreated();
        slot_panels.Add(this);
        // The slots array must be filled by now, since slots added later are neither numbered nor
        // forwarded. The lambdas read the panel's callbacks when a gesture happens, so handlers
        // may be attached afterwards.
        foreach (var (index, slot) in slots.Index())
        {
            slot.index = index;
            slot.onClick += source => onClickSlot?.Invoke(source);
            slot.onClickRight += source => onRightClickSlot?.Invoke(source);
            slot.onClickLong += source => onLongClickSlot?.Invoke(source);
            slot.onClickDouble += source => onDoubleClickSlot?.Invoke(source);
            slot.onDragStart += source => onDragStart?.Invoke(source);
            slot.onDragEnd += source => onDragEnd?.Invoke(source);
            slot.onDragTo += (source, target) => onDragTo?.Invoke(source, target);
        }
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        timer += Time.Delta;
        // The timer also runs in frames where the panel is hidden, so one hidden for longer than
        // refresh_rate refreshes in its first frame after being shown.
        if (!IsVisible() || timer <= refresh_rate)
            return;
        timer = 0;
        RefreshPanel();
    }

    protected override void OnDestroyed() => slot_panels.Remove(this);
}
