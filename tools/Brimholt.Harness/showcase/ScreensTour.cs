/*
 * Walks one game through the framework's screens and gives the caller a name at every stop. Run
 * stocks the colony, then plays the chapters in a fixed order on the same GameRun, so each starts
 * from the selection, windows and objects that the one before left behind. Select and Visit act
 * through the player and end in Look, which lets the game run on before it reports. The errors
 * logged on the way are returned at the end.
 */
namespace Brimholt.Harness;

/// <summary>Opens each of the framework's screens, by the pointer where it has a way in, and stops at each.</summary>
public sealed class ScreensTour
{
    private readonly GameRun _game;
    private readonly Action<string> _look;

    private ScreensTour(GameRun game, Action<string> look) => (_game, _look) = (game, look);

    private Player Player => _game.Player;

    /// <inheritdoc cref="SkirmishTour.Run"/>
    public static List<string> Run(Vector2Int size, Action<string> look)
    {
        using var game = Showcase.Start();
        Screen.Size = size;
        foreach (
            var (item, quantity) in new[]
            {
                ("wood", 12),
                ("stone", 3),
                ("wheat", 1),
                ("coin", 20),
                ("helmet", 1),
            }
        )
            Stage.Give(item, quantity);
        // So that nobody walks out from under a tap.
        ColonistManager.Get().Enabled = false;

        var tour = new ScreensTour(game, look);
        tour.Colonist();
        tour.Selections();
        tour.Windows();
        tour.Tooltips();
        tour.Trade();
        tour.Story();
        return game.Errors;
    }

    /// <summary>
    /// Time passes before the callback, so that what was just pressed can open and settle. Callers
    /// ask for more than 0.6 seconds where a stop needs it, such as 3 for research.
    /// </summary>
    private void Look(string name, float after = 0.6f)
    {
        _game.Run(after);
        _look($"framework_{name}");
    }

    /// <summary>
    /// Presses the controls in the order given, so one visit can shut a window and open the next,
    /// as in "Close", "Economy".
    /// </summary>
    private void Visit(string name, params ReadOnlySpan<string> controls)
    {
        Player.Press(controls);
        Look(name);
    }

    private void Select(string name, SceneObject thing)
    {
        // Callers often pass a thing they have only just made; it gets a frame in the world before
        // the tap lands on it.
        _game.Step();
        Player.TapWorld(thing.Transform.Position.XY());
        Look(name);
    }

    private void Colonist()
    {
        Showcase.Equip("sword");
        Showcase.Guard.Inventory.AddItem(Content.Get<ItemData>("bread"), 2);
        Select("colonist", Showcase.Guard.Owner);
        Visit("bag", "Bag");
        Visit("levels", "Bag", "Levels");
        Player.Press("Unselect");
        // Opened by a direct call, not a press, once the guard is no longer selected.
        BagPanel2.Get()!.ShowColonist(Showcase.Guard);
        Look("plain_bag");
        Player.Press("Close");
    }

    private void Selections()
    {
        Select("storage", Storage.GetAll()[0].Owner);
        Select("gather", Showcase.Spawn("stone_boulder", 2, 2));
        Select("item", Showcase.Spawn("coin", 1, -2));
        // Left unfinished, so that the tap selects a building site. "Keep it" then turns down the
        // destruction that the visit below asks about.
        Select("site", Stage.Build("bed_0", new(-2, -3), finished: false).Owner);
        Visit("destroy", "Destroy…");
        Player.Press("Keep it");
        Select("info", Stage.Build("wall_wood", new(0, 3)).Owner);
        Select("factory", Stage.Build("kitchen_2", new(-2, 1)).Owner);
        Select("house", Stage.Build("hut", new(2, 0)).Owner);
        Visit("upgrade", "Cottage");
        Player.Press("Unselect");
        // The zone comes back already selected, so it needs no tap, and "Remove" acts on it.
        Showcase.PlaceZone(2, -3);
        Look("zone");
        Player.Press("Remove");
    }

    private void Windows()
    {
        Visit("buildings", "Buildings", "Bed");
        Player.RightClickWorld(new(3, 3));
        Showcase.Spawn("guard", -1, -1);
        Visit("work", "Work");
        Visit("economy", "Close", "Economy");
        Visit("research", "Close", "Research", "Packs");
        Player.Press("Boots", "Start");
        Look("researching", after: 3);
        Visit("pause", "Close", "Menu");
        Player.Press("Resume");
    }

    /// <summary>Opened by hand: with the mouse standing in for a finger, hovering never does it.</summary>
    private void Tooltips()
    {
        var box = TooltipBox.Get()!;
        var target = Scene.Find<TooltipTargetUI>()!;
        Player.Hover(target);
        box.Show(target);
        // The same box serves both tooltips. This one takes its size from the target, and
        // ResetSize drops that before the slot is shown.
        box.SetSize(target.width, target.height, target.text_size);
        Look("tooltip");

        Player.Press("Research");
        // The second slot on show, so Research must be open by now with at least two of them, or
        // the index throws.
        var slot = Sight.Shown<TechSlot>()[1];
        Player.Hover(slot);
        box.ResetSize();
        box.Show(slot);
        Look("tooltip_cost");
        Player.Press("Close");
    }

    private void Trade()
    {
        Showcase.Guard.Interact(Showcase.Spawn<Interactable>("trader", 1, 1));
        // Interact only sets the guard going; the "Bow" button can be pressed once a shop is
        // visible.
        _game.RunUntil(ShopPanel.IsAnyVisible, within: 10);
        Visit("trade", "Bow");
        Player.Press("Close");
    }

    private void Story()
    {
        // The walk to the camp leads to the dialogue, and the wait ends when the closing words of
        // its line can be read.
        Showcase.Guard.MoveTo(Region.Get("camp")!.Transform.Position);
        _game.RunUntil(() => Sight.Reads("since the thaw."), within: 20);
        Look("dialogue");
        Player.Press("OK");
        Look("dialogue_choice", after: 3.5f);
        BlackPanel.Get()!.ShowText("Many days later…", instant: false);
        Look("curtain");
    }
}
