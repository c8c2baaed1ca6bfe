namespace Brimholt.Harness;

// The moves that have an aim. Blind input alone would hardly ever get a wall built.
public sealed partial class Monkey
{
    private const string MainMenu = "menu_main";
    private const int MostMenuLevels = 4;
    private const int MostPressesToTheMap = 30;
    private const int FramesToFade = 12;

    /// <summary>The topmost of these that can be reached leads one step back to the map.</summary>
    private static readonly string[] WaysOut =
    [
        "Tap to Continue",
        "Keep my colony",
        "Later",
        "Keep playing",
        "Close",
        "Back",
    ];

    private static UIState State => UIManager.Instance.State;

    private void GiveAnOrder()
    {
        if (State is not (UIState.DEFAULT or UIState.PICK_ACTION) && Chance(0.8f))
            ReturnToTheMap();
        if (State != UIState.PICK_ACTION)
            PressNamed(MainMenu);
        for (var level = 0; level < MostMenuLevels && State == UIState.PICK_ACTION; level++)
            PressOneOf(Sight.Reachables().FindAll(IsOpenMenuEntry));

        while (State is UIState.BUILDING or UIState.MARK_AREA && Chance(0.75f))
        {
            var corner = Chance(0.6f) ? SomethingInSight() : Anywhere();
            Tap(corner);
            if (State == UIState.MARK_AREA && Chance(0.9f))
                Tap(Chance(0.03f) ? Anywhere() : corner + Cells(5));
            PressNamed("Confirm");
        }
    }

    private void InspectSomething()
    {
        ReturnToTheMap();
        Tap(SomethingInSight());
        while (Chance(0.6f))
            PressAnything();
    }

    private void PressAnything()
    {
        // Seldom, or no colony would grow old.
        var mayStartOver = Chance(Colonist.GetAll().Count == 0 ? 1 : 0.1f);
        PressOneOf(
            Sight
                .Reachables()
                .FindAll(control => mayStartOver || control.Owner.GetComponent<NewGameButton>() is null)
        );
    }

    private void LetThemWork()
    {
        ReturnToTheMap();
        PressNamed("Fast");
        if (Chance(0.5f) && Sight.Shown<ColonistButton>() is { Count: > 0 } colonists)
            Press(Pick(colonists).Require<Element>());
        // Long frames make the most game time out of the frames allowed.
        _game.Step(_dice.Next(20, 200), Chance(0.7f) ? Time.LongestFrame : GameRun.Frame);
    }

    /// <summary>Whatever went before, the controls on show must lead back to the bare map.</summary>
    private void ReturnToTheMap()
    {
        for (var presses = 0; presses < MostPressesToTheMap; presses++)
        {
            var wayOut = WaysOut.Select(Sight.Reachable).FirstOrDefault(control => control is not null);
            if (wayOut is null && State == UIState.DEFAULT && Sight.Reachable("Settings") is not null)
                return;
            // The menu and the stock close by the button that opened them.
            if (
                (wayOut ?? Sight.Reachable(State == UIState.VIEW_INVENTORY ? "Stock" : MainMenu)) is
                { } control
            )
                Tap(control.ScreenRect.Center);
            _game.Step(FramesToFade);
        }
        throw new CheckFailure(
            $"No way back to the map from {State} at {Screen.Size}. On screen: {string.Join(" | ", Sight.Texts())}"
        );
    }

    private void Restart()
    {
        // Rooms follow a change of tiles one frame later.
        while (RoomInfoLayer.Instance.RecalculationQueued)
            _game.Step();
        var before = Checks.Census();
        _game.Restart();
        var after = Checks.Census();
        // A colony that has died out is sent a new settler.
        if (
            before
                .Except(after)
                .Concat(after.Except(before).Where(line => !line.StartsWith(nameof(Colonist))))
                .FirstOrDefault() is
            { } change
        )
            throw new CheckFailure($"A restart changed the world: {change}");
    }

    private static bool IsOpenMenuEntry(Element control) =>
        control.Owner.GetComponentInParent<GenericButton>()
            is { displayData.buttonData: { IsUnlocked: true, AssetId: not MainMenu } };

    private void PressNamed(string name)
    {
        if (Sight.Reachable(name) is { } control)
            Press(control);
    }

    private void PressOneOf(List<Element> controls)
    {
        if (controls.Count > 0)
            Press(Pick(controls));
        else
            _game.Step();
    }

    private void Press(Element control) => Tap(control.ScreenRect.Center);

    /// <summary>The place on the screen of a construction or a colonist, or beside one.</summary>
    private Vector2 SomethingInSight()
    {
        IEnumerable<Component> things = Chance(0.2f) ? Colonist.GetAll() : Construction.BuildingList;
        // By kind first, or walls and floors would get all the attention.
        var kinds = things
            .Where(thing => Camera.Main!.View.Contains(thing.Transform.Position.XY()))
            .GroupBy(thing => thing.Owner.Name)
            .ToList();
        if (kinds.Count == 0)
            return Anywhere();
        var place = Camera.Main!.WorldToScreen(Pick([.. Pick(kinds)]).Transform.Position);
        return Chance(0.7f) ? place : place + Cells(2);
    }

    private Vector2 Cells(int most) =>
        new Vector2(_dice.Next(-most, most + 1), _dice.Next(-most, most + 1)) * Camera.Main!.PixelsPerUnit;
}
