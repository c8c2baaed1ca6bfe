namespace Brimholt.Harness;

/// <summary>Plays as a person does: only by the pointer, and only on what can be seen and reached.</summary>
public sealed class Player(GameRun game)
{
    /// <summary>Seconds. Long enough for a panel to fade in, and for the area picker to take the next tap.</summary>
    private const float Beat = 0.25f;
    private const int MostScrolls = 40;
    private const int MostPans = 30;

    /// <summary>Presses controls one after another, each found by its text or its name.</summary>
    /// <exception cref="InvalidOperationException">When one is hidden, covered or off the screen.</exception>
    public Player Press(params ReadOnlySpan<string> controls)
    {
        foreach (var name in controls)
        {
            game.TryRunUntil(() => Sight.Reachable(name) is not null, within: Beat);
            Press(
                Sight.Reachable(name)
                    ?? Sight.Controls(name).FirstOrDefault()
                    ?? throw Failure($"No control \"{name}\" is shown")
            );
        }
        return this;
    }

    public Player Press(Component control) => Tap(Reach(control));

    public Player RightClick(Component control) => Send(new InputEvent.RightClick(Reach(control))).Settle();

    public Player RightClickWorld(Vector2 point) => Send(new InputEvent.RightClick(OnScreen(point))).Settle();

    public Player Hover(Component control) => Send(new InputEvent.PointerMove(Reach(control)));

    public Player Confirm() => Press("Confirm");

    public Player Tap(Vector2 point) =>
        Send(new InputEvent.PointerDown(point), new InputEvent.PointerUp(point)).Settle();

    public Player Drag(Vector2 from, Vector2 to) =>
        Send(new InputEvent.PointerDown(from))
            .Send(new InputEvent.PointerMove(to), new InputEvent.PointerUp(to))
            .Settle();

    public Player Type(Key key) => Send(new InputEvent.KeyDown(key), new InputEvent.KeyUp(key));

    public Player Wheel(Vector2 at, float notches) =>
        Send(new InputEvent.PointerMove(at), new InputEvent.Wheel(notches));

    public Player TapCell(int x, int y) => TapWorld(new(x, y));

    /// <summary>Pans first, when the point is out of sight or behind the display.</summary>
    public Player TapWorld(Vector2 point)
    {
        for (var pans = 0; !IsClear(OnScreen(point)); pans++)
        {
            if (pans == MostPans)
                throw Failure($"The map cannot be panned to {point}");
            PanTowards(point);
        }
        return Tap(OnScreen(point));
    }

    /// <summary>Taps two corners of an area and confirms it.</summary>
    public Player Mark(Vector2Int from, Vector2Int to) => TapWorld(from).TapWorld(to).Confirm();

    public void PanTowards(Vector2 point)
    {
        // A drag that starts on the ghost or on the mark would move that instead.
        var grips =
            from y in (float[])[0.5f, 0.35f, 0.65f]
            from x in (float[])[0.5f, 0.3f, 0.7f, 0.15f, 0.85f, 0.02f]
            select new Vector2(x, y) * Screen.Size;
        var grip =
            grips.Cast<Vector2?>().FirstOrDefault(spot => IsClear(spot!.Value) && !IsDraggable(spot.Value))
            ?? throw Failure("There is no map to take hold of");
        Drag(grip, grip + Screen.Area.Center - OnScreen(point));
        game.Run(2 * Beat);
    }

    private static Vector2 OnScreen(Vector2 point) => Camera.Main!.WorldToScreen(point.ToVector3());

    private static bool IsClear(Vector2 point) =>
        Screen.Area.Contains(point) && Canvas.Raycast(point).Count == 0;

    private static bool IsDraggable(Vector2 point)
    {
        var held =
            UIManager.Instance.CurrentBuildable.IfAlive()?.Require<GameTile>().ClosestGridRect
            ?? HighlightManager.Instance.GetMarkBounds();
        return held is { } cells
            && Rect.FromCorners(cells.Min, cells.Max).Grown(0.6f).Contains(Camera.Main!.ScreenToWorld(point));
    }

    private static InvalidOperationException Failure(string what) =>
        new($"{what}. On screen: {string.Join(" | ", Sight.Texts())}");

    private Vector2 Reach(Component control)
    {
        var element = control.Require<Element>();
        for (var scrolls = 0; !Sight.IsReachable(element); scrolls++)
        {
            if (
                scrolls == MostScrolls
                || control.Owner.GetComponentInParent<ScrollView>() is not { Overflows: true } list
            )
                throw Failure($"{control} is hidden, covered or off the screen");
            var window = list.Require<Element>().ScreenRect.Center;
            Wheel(window, MathF.Sign(window.Y - element.ScreenRect.Center.Y));
        }
        return element.ScreenRect.Center;
    }

    private Player Send(params ReadOnlySpan<InputEvent> events)
    {
        foreach (var input in events)
            Input.Queue(input);
        game.Step();
        return this;
    }

    private Player Settle()
    {
        game.Run(Beat);
        return this;
    }
}
