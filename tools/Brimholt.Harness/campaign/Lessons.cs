/*
 * Plays the guided parts of the game through the pointer. Campaign calls Settle once, before the
 * first turn, for the SitePlan that later lots are reserved from, and Follow at the start of each
 * turn, which answers what is due and ends on the bare map.
 */
namespace Brimholt.Harness;

/// <summary>Does what the tutorial and the hints ask of a new player, when they ask it.</summary>
internal sealed class Lessons(GameRun game, Orders orders)
{
    private Player Player => game.Player;

    /// <summary>Places the stockpile, greets the first colonist and marks the first trees.</summary>
    public SitePlan Settle()
    {
        var stockpile = Survey.Definition("stockpile");
        var site = SitePlan.FindStockpileSite(stockpile.prefab!.GetComponent<GameTile>()!.TileDimensions);
        orders.Place(stockpile, site.Min);
        orders.Greet();
        game.RunUntil(() => Survey.IsDue(Tutorial.MarkWood), within: GameRun.Hours(12));

        var trees = Gatherable
            .GetAll()
            .Where(node =>
                node.Owner.Tag == Tree.Tag
                && node.Interactable.IsReachableFrom(Survey.Colonists[0].Transform.Position)
            );
        var nearest = trees
            .Select(Survey.CellOf)
            .OrderBy(cell => Vector2.Distance(cell, site.Center))
            .ToList();
        // The two nearest trees are opposite corners of the mark, so it spans the ground between
        // them; at least two must be reachable.
        orders.Mark("menu_chop", new(nearest[0], nearest[1]));
        return new(site);
    }

    public void Follow()
    {
        if (Sight.Shown<RatingBar>().Count > 0)
            Player.Press("5 stars", "Submit");
        orders.Leave();
        if (UIManager.Instance.DialogArea is var hint && hint.IsVisible() && hint.CloseButton.IsVisible())
            Player.Press(hint.CloseButton);
        // One step at most is answered per call, the first due in this order; another waits for
        // the next turn. With no colonist in action, SelectColonist falls through to the steps
        // below.
        if (Survey.IsDue(Tutorial.ColonistButton))
            Player.Press(Sight.Shown<ColonistButton>()[0]);
        else if (Survey.IsDue(Tutorial.TrackWish))
            TrackWish();
        else if (
            Survey.IsDue(Tutorial.SelectColonist)
            && Survey.Colonists.Find(colonist => colonist.GetCurrentAction() is not null) is { } standing
        )
            Player.TapWorld(standing.Transform.Position.XY());
        else if (Survey.IsDue(Tutorial.SelectDecoration))
            orders.Select(Survey.Constructions.First(piece => piece.data.IsDecoration));
        else if (Survey.IsDue(Tutorial.SelectWorkbench))
            orders.Select(Factory.GetAll()[0]);
        // The taps above leave panels open, and the turn's next orders start from the default
        // state.
        orders.Leave();
    }

    private void TrackWish()
    {
        Player.Press("Mood");
        // Without a reachable button nothing is pressed, and a step still due is tried again next
        // turn.
        if (Sight.Reachable("Track") is { } button)
            Player.Press(button);
    }
}
