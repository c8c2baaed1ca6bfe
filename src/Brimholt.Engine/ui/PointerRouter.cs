/*
 * Follows one finger from press to lift and sends what happens to the handlers on the element it
 * concerns, while hover and wheel are handled each time input is dispatched. TargetAt casts a ray
 * and refills the shared hit list, which ListUnderLastRay then reads, so the second must follow
 * the first for the same point. The pressed element and the list under it are remembered from the
 * press, because the lift is judged against them.
 */
namespace Brimholt.Engine;

/// <summary>Hands the pointer's events to the interface. A scene with a screen canvas needs one.</summary>
public sealed class PointerRouter : SceneSingleton<PointerRouter>
{
    private const float ScrollPerNotch = 70;

    /// <summary>
    /// Overwritten by each TargetAt call, so it describes only the latest point asked about.
    /// </summary>
    private readonly List<Element> _hits = [];
    private Element? _hovered;
    private Element? _pressed;
    private Finger? _finger;
    private ScrollView? _scrolled;

    protected override void OnEnabled()
    {
        Touch.FingerDown += OnFingerDown;
        Touch.FingerUpdate += OnFingerUpdate;
        // After the world has had its tap and found the interface in the way: a click may take that away.
        Touch.FingerExpired += OnFingerLifted;
        Input.RightClicked += OnRightClick;
        Input.Dispatched += OnInputKnown;
    }

    /// <summary>
    /// Mirrors OnEnabled one for one; a subscription left behind would keep events coming to a
    /// disabled router.
    /// </summary>
    protected override void OnDisabled()
    {
        Touch.FingerDown -= OnFingerDown;
        Touch.FingerUpdate -= OnFingerUpdate;
        Touch.FingerExpired -= OnFingerLifted;
        Input.RightClicked -= OnRightClick;
        Input.Dispatched -= OnInputKnown;
    }

    private static void Send(Element? target, PointerData pointer, Action<IPointerHandler, PointerData> send)
    {
        // The target was remembered from an earlier event and may have been destroyed since.
        if (!target.IsAlive())
            return;
        foreach (var handler in target.Owner.GetComponents<IPointerHandler>())
            send(handler, pointer);
    }

    /// <summary>
    /// Climbs to the root, so one CanvasGroup with Interactable off anywhere above disables the
    /// whole branch.
    /// </summary>
    private static bool IsInteractable(Transform? transform) =>
        transform is null
        || (
            transform.GetComponent<CanvasGroup>() is not { Interactable: false }
            && IsInteractable(transform.Parent)
        );

    /// <summary>The topmost element at the point, or the nearest above it that handles the pointer.</summary>
    private Element? TargetAt(Vector2 point) =>
        Canvas.Raycast(point, _hits) is [var top, ..] && IsInteractable(top.Transform)
            ? (top.Owner.GetComponentInParent<IPointerHandler>() as Component)?.GetComponent<Element>()
            : null;

    /// <summary>
    /// Looks at the nearest ScrollView only, and does not ask IsInteractable, so a list in a
    /// disabled group still scrolls.
    /// </summary>
    private ScrollView? ListUnderLastRay() =>
        _hits is [var top, ..] && top.Owner.GetComponentInParent<ScrollView>() is { Overflows: true } list
            ? list
            : null;

    private void OnFingerDown(Finger finger)
    {
        // Further fingers are ignored until the first is lifted.
        if (_finger is not null)
            return;
        (_finger, _pressed) = (finger, TargetAt(finger.ScreenPosition));
        _scrolled = ListUnderLastRay();
        // Comes before the press, so that a touch with no earlier hover still gives its handler an
        // enter first. Button needs that to show itself held.
        Hover(_pressed);
        Send(
            _pressed,
            new(finger.ScreenPosition),
            static (handler, pointer) => handler.OnPointerDown(pointer)
        );
    }

    private void OnFingerUpdate(Finger finger)
    {
        if (finger == _finger && finger.HasDragged)
            _scrolled?.Drag(
                finger.StartScreenPosition / Canvas.ScreenScale,
                finger.ScreenDelta.Y / Canvas.ScreenScale
            );
    }

    private void OnFingerLifted(Finger finger)
    {
        if (finger != _finger)
            return;
        _finger = null;
        var (released, pointer) = (TargetAt(finger.ScreenPosition), new PointerData(finger.ScreenPosition));
        Send(_pressed, pointer, static (handler, pointer) => handler.OnPointerUp(pointer));

        // A list refilled since the press has put a new button in the old one's place.
        var isSame = released?.Rect == _pressed?.Rect;
        // Dragging a list cancels the click, but a drag elsewhere still clicks if it ends on the
        // same box. When both are null they count as equal, and Send then does nothing.
        if (isSame && !(_scrolled is not null && finger.HasDragged))
            Send(released, pointer, static (handler, pointer) => handler.OnPointerClick(pointer));
    }

    private void OnRightClick(Vector2 point) =>
        Send(
            TargetAt(point),
            new(point, PointerButton.Right),
            static (handler, pointer) =>
            {
                // A right click arrives as a single event, so the whole press is played at once
                // and no handler is left held.
                handler.OnPointerDown(pointer);
                handler.OnPointerUp(pointer);
                handler.OnPointerClick(pointer);
            }
        );

    private void OnInputKnown()
    {
        // Also refills the hits that the wheel check below reads.
        Hover(TargetAt(Input.PointerPosition));
        if (Input.Wheel == 0 || _hits.Count == 0)
            return;
        ListUnderLastRay()?.ScrollBy(-Input.Wheel * ScrollPerNotch);
        // Used up whenever any element lies under the pointer, even if no list there scrolls, so
        // code that reads the wheel later sees zero.
        Input.Wheel = 0;
    }

    private void Hover(Element? target)
    {
        if (target == _hovered)
            return;
        Send(
            _hovered,
            new(Input.PointerPosition),
            static (handler, pointer) => handler.OnPointerExit(pointer)
        );
        // The new target is stored before its handlers run, but after the old one has heard of the
        // exit.
        Send(
            _hovered = target,
            new(Input.PointerPosition),
            static (handler, pointer) => handler.OnPointerEnter(pointer)
        );
    }
}
