/*
 * Tells the gestures on a cell apart and raises a callback for each. A press resets the gesture
 * flags and raises the click at once; OnFrame then times the hold, and leaving the slot while it
 * is still pressed turns the press into a drag, which OnUp ends by looking for a slot near the
 * pointer. The slots register themselves in a static list, which serves both the search for a drop
 * target and the search for the slot being dragged. Showing is immediate, while hiding only sets a
 * flag that OnFrame acts on.
 */
namespace Tamberlyn;

/// <summary>A cell of a grid or list, which turns the pointer's events into clicks, long presses and drags.</summary>
public class UISlot : Widget, IPointerHandler
{
    protected const float IconSize = 42;

    private const float LongPressSeconds = 0.5f;
    private const float DoubleClickSeconds = 0.3f;

    /// <summary>Canvas units.</summary>
    private const float DropRange = 50;

    /// <summary>
    /// Holds slots from creation to destruction, whichever panel they belong to, so a drag can end
    /// on a slot of another panel.
    /// </summary>
    private static readonly List<UISlot> slot_list = [];

    /// <summary>
    /// Stays -1 until a UISlotPanel numbers its slots.
    /// </summary>
    public int index = -1;

    /// <summary>The keyboard's focus is on it.</summary>
    public bool key_hover;
    public Action<UISlot>? onClick;
    public Action<UISlot>? onClickRight;
    public Action<UISlot>? onClickLong;
    public Action<UISlot>? onClickDouble;
    public Action<UISlot>? onMouseEnter;
    public Action<UISlot>? onMouseExit;
    public Action<UISlot>? onDragStart;
    public Action<UISlot>? onDragEnd;
    public Action<UISlot, UISlot>? onDragTo;

    private bool active = true;
    private bool selected;
    private bool is_holding;
    private bool can_drag;
    private bool is_dragging;
    private float holding_timer;

    /// <summary>Negative while a second press would make a double click.</summary>
    private float double_timer;

    public static UISlot? GetDrag() => slot_list.Find(slot => slot.is_dragging);

    /// <param name="anchor_pos">A point of the canvas, as <see cref="TheUI"/> gives them.</param>
    public static UISlot? GetNearestActive(Vector2 anchor_pos, float range)
    {
        // A slot exactly at the range is left out. With no candidate, MinBy returns null.
        return slot_list
            .Where(slot => slot.Owner.ActiveInHierarchy && Distance(slot) < range)
            .MinBy(Distance);

        float Distance(UISlot slot) =>
            Vector2.Distance(TheUI.ScreenPointToCanvasPos(slot.Element.ScreenRect.Center), anchor_pos);
    }

    public void Show()
    {
        // Without this, a Hide still pending would switch the object off again in the next
        // OnFrame.
        active = true;
        Owner.SetActive(true);
    }

    /// <summary>It goes in its next frame, so a slot that is hidden and refilled never flickers.</summary>
    public void Hide() => active = false;

    public void SelectSlot() => selected = true;

    public void UnselectSlot() => selected = false;

    public void SetSelected(bool sel) => selected = sel;

    public bool IsSelected() => selected;

    /// <summary>
    /// Remains true after Hide until the next OnFrame. A slot outside any panel depends on its own
    /// object alone.
    /// </summary>
    public bool IsVisible() => Owner.ActiveSelf && (GetParent()?.IsVisible() ?? true);

    public bool IsDrag() => is_dragging;

    public Element GetRect() => Element;

    public UISlotPanel? GetParent() => Owner.GetComponentInParent<UISlotPanel>();

    public virtual void OnPointerClick(PointerData pointer) => OnClick(pointer);

    public virtual void OnPointerDown(PointerData pointer) => OnDown(pointer);

    public virtual void OnPointerUp(PointerData pointer) => OnUp(pointer);

    public virtual void OnPointerEnter(PointerData pointer) => OnEnter(pointer);

    public virtual void OnPointerExit(PointerData pointer) => OnExit(pointer);

    /// <summary>Nothing is left to do: a slot answers as soon as it is pressed.</summary>
    public void OnClick(PointerData pointer) { }

    public void OnDown(PointerData pointer)
    {
        (holding_timer, is_holding, can_drag, is_dragging) = (0, true, true, false);
        if (pointer.Button == PointerButton.Right)
        {
            // The hold and drag flags are already set, so a right press can also grow into a long
            // press or a drag. The double-click timer is left alone.
            onClickRight?.Invoke(this);
            return;
        }
        var isDouble = double_timer < 0;
        // The first press sets -0.3 and raises onClick. A second within 0.3 seconds finds the
        // timer negative, raises onClickDouble and sets it to 0, so a third counts as a single
        // click again.
        double_timer = isDouble ? 0 : -DoubleClickSeconds;
        (isDouble ? onClickDouble : onClick)?.Invoke(this);
    }

    public void OnUp(PointerData pointer)
    {
        is_holding = can_drag = false;
        if (!is_dragging)
            return;
        // Cleared before the callbacks, so GetDrag no longer finds this slot while they run.
        is_dragging = false;
        onDragEnd?.Invoke(this);
        // Only the nearest slot is considered: if that is this slot, at 30 units, a neighbour at
        // 45 receives nothing.
        if (
            GetNearestActive(TheUI.ScreenPointToCanvasPos(pointer.Position), DropRange) is { } target
            && target != this
        )
            onDragTo?.Invoke(this, target);
    }

    public void OnEnter(PointerData pointer) => onMouseEnter?.Invoke(this);

    public void OnExit(PointerData pointer)
    {
        is_holding = false;
        onMouseExit?.Invoke(this);
        // Set by a press and cleared by release or a long press, so a drag starts only when the
        // pointer leaves a slot that is still pressed. Clearing it below keeps a second exit from
        // starting the drag again.
        if (!can_drag)
            return;
        (can_drag, is_dragging) = (false, true);
        onDragStart?.Invoke(this);
    }

    /// <summary>The look that slots share: an icon over a name, with an amount in the corner.</summary>
    protected static SceneObject Tile(
        SceneObject icon,
        SceneObject caption,
        params ReadOnlySpan<SceneObject> overlays
    ) =>
        Layers([
                Column(icon.At(Align.Center, Align.Center), caption.Centered().Grow()).Gap(0).Pad(4, 8),
                .. overlays,
            ])
            .Framed(Color.White)
            .Size(84, 96);

    protected static SceneObject Badge(out Label amount) =>
        Layers()
            .With(new Image { Sprite = Theme.Patch, Color = Theme.Ink })
            .With(
                amount = new Label
                {
                    Size = Theme.SmallText,
                    Bold = true,
                    Color = Color.White,
                }
            )
            .At(Align.End, Align.Start)
            .Shift(-4, 4)
            .Pad(6, 1);

    protected static SceneObject Halo(out Image highlight) =>
        Layers()
            .With(
                highlight = new Image
                {
                    Sprite = Theme.Ring,
                    Color = Theme.Gold,
                    Enabled = false,
                }
            );

    protected override void OnCreated()
    {
        base.OnCreated();
        slot_list.Add(this);
    }

    protected override void OnFrame()
    {
        // Only the sign is ever tested, so the cap at 1 merely stops the timer from growing.
        double_timer = MathF.Min(double_timer + Time.Delta, 1);
        if (is_holding && (holding_timer += Time.Delta) > LongPressSeconds)
        {
            // Ends the hold, so one press gives one long press, and leaving the slot afterwards
            // starts no drag.
            is_holding = can_drag = false;
            onClickLong?.Invoke(this);
        }
        if (!active)
            Owner.SetActive(false);
    }

    protected override void OnDestroyed() => slot_list.Remove(this);
}
