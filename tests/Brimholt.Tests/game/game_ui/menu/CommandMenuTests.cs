/*
 * Works the build menu as a player does: placing ghosts, marking rooms and orders, meeting locked
 * entries and following pips. Presses choose a mode, taps or marks choose cells, and Confirm or
 * Back ends it. The results are read from the construction list, marks on objects, the UI state
 * and reported events.
 */
namespace Brimholt.Tests;

public sealed class CommandMenuTests : DisplayScenario
{
    [Fact]
    public void AGhostGoesWhereItIsTappedAndIsPlacedOnlyWhereItFitsAndCanBePaidFor()
    {
        Player.Press("Build", "Decor", "menu_plant_0").TapWorld(Cell(4, 0)).Confirm();
        // The cell is free but there is no wood, so Confirm places nothing.
        Assert.Null(StructureAt(Cell(4, 0)));

        Stage.Give("wood", 100);
        // Now there is wood, but the stockpile occupies the cell; the ghost stays in hand for the
        // next tap.
        Player.TapWorld(Stage.Home).Confirm();
        Assert.Equal("stockpile", StructureAt(Stage.Home)!.data.id);

        Player.TapWorld(Cell(4, 0)).Confirm().Press("Back");

        Assert.True(StructureAt(Cell(4, 0))!.IsConstructing());
        // One plant in the list means that no ghost was left behind by Back.
        Assert.Single(Construction.BuildingList, built => built.data.id == "plant_0");
        Assert.Equal(UIState.DEFAULT, State);
    }

    [Fact]
    public void ADragFromTheGhostMovesItAndLeavesTheCameraAlone()
    {
        Player.Press("Build", "Decor", "menu_plant_0").TapWorld(Cell(3, 0));
        var camera = Camera.Main!;
        // Taken after the tap, so that the comparison covers the drag alone.
        var view = camera.Transform.Position;

        Player.Drag(
            camera.WorldToScreen(Cell(3, 0).ToVector3()),
            camera.WorldToScreen(Cell(5, 2).ToVector3())
        );

        Assert.Equal(Cell(5, 2), UIManager.Instance.CurrentBuildable!.Require<GameTile>().GetLowerLeftCell());
        Assert.Equal(view, camera.Transform.Position);
    }

    [Fact]
    public void ARoomIsMarkedByItsCornersAndCancelledTheSameWay()
    {
        var before = Construction.BuildingList.Count;
        // The corners run right to left and top to bottom, so the area must not depend on their
        // order. The tap on (4, 1) is a provisional corner that the next tap replaces.
        var (anchor, end) = (Cell(6, 2), Cell(3, -1));
        Player
            .Press("Build", "Rooms", "Wood room")
            .TapWorld(anchor)
            .TapWorld(Cell(4, 1))
            .TapWorld(end)
            .Confirm()
            .Press("Back");

        var planned = Construction.BuildingList.Skip(before).CountBy(site => site.data.id);
        // Columns 3 to 6 and rows -1 to 2 make 4 x 4 = 16 cells: 12 on the edge become wall and
        // the inner 2 x 2 become floor.
        Assert.Equal([new("wall_wood", 12), new("floor_wood", 4)], planned);
        Assert.Equal(16, Assert.Single(Reported("place_quick_room")).GetProperty("size").GetInt32());

        Player.Press("Build", "menu_cancel").Mark(anchor, end);
        Assert.Equal(before, Construction.BuildingList.Count);
    }

    [Fact]
    public void AnOrderMarksOnlyItsOwnKindUntilItIsCancelled()
    {
        // Wall, tree and boulder stand side by side, so one mark covers all three and the order
        // must pick out its own kind.
        var wall = Stage.Build("wall_wood", Cell(3, 0));
        var (tree, boulder) = (Grow("tree", Cell(4, 0)), Grow("stone_boulder", Cell(5, 0)));

        Player.Press("Build", "Orders", "Mine").Mark(Cell(3, 0), Cell(5, 0)).Press("Back");
        Assert.Equal((false, false, true), Marks());

        Player.Press("Build", "Orders", "Take down");
        Assert.True(Sight.Reads("100% Refunded"));
        Player.Mark(Cell(3, 0), Cell(5, 0)).Press("Back");
        // Take down adds the wall, skips the tree and leaves the earlier mining mark in place.
        Assert.Equal((true, false, true), Marks());

        Player.Press("Build", "menu_cancel").Mark(Cell(3, 0), Cell(5, 0));
        Assert.Equal((false, false, false), Marks());

        (bool, bool, bool) Marks() =>
            (wall.MarkedForDestruction, tree.IsMarkedForGather, boulder.IsMarkedForGather);
        static Gatherable Grow(string id, Vector2Int cell) =>
            World.Instance.Structures.CreateTile(cell, Content.Get<Template>(id))!.Require<Gatherable>();
    }

    [Fact]
    public void ALockedEntrySaysWhyAndDoesNothing()
    {
        Player.Press("Build", "Stockpile");
        // The colony already has its one stockpile.
        Assert.True(Sight.Reads("Max 1"));

        Player.Press("Farms", "menu_plot_grapes");
        Assert.True(Sight.Reads("Lv.12 Farming"));
        Assert.Equal(UIState.PICK_ACTION, State);
    }

    [Fact]
    public void PipsLeadFromAWishToItsEntry()
    {
        Game.RunUntil(() => FirstColonist.Wish.Wish is not null, within: 6);
        Player.Press("Mood", "Track");

        // Each press must bring the pip to the next button; pressing the final entry clears the
        // target.
        foreach (var step in (string[])["menu_main", "menu_furniture", "menu_bed_0"])
        {
            Assert.True(HasPip(step), step);
            Player.Press(step);
        }

        Assert.False(TrackManager.Target.Valid);
        Assert.Equal("BED", Assert.Single(Reported("track_wish")).GetProperty("mood_mod_type").GetString());
    }
}
