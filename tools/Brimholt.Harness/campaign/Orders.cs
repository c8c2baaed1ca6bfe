namespace Brimholt.Harness;

/// <summary>Whole orders, such as "put a bed here", each given through the pointer from the default state and back to it.</summary>
public sealed class Orders(GameRun game)
{
    private const int MostTries = 6;

    private static UIManager Display => UIManager.Instance;
    private Player Player => game.Player;

    /// <summary>Fills an area with a construction, or makes a room of it: whatever the entry does with a mark.</summary>
    public void Mark(string entry, Area area)
    {
        Choose(ButtonData.GetAll().Single(button => button.AssetId == entry));
        Player.Mark(area.Min, area.Max);
        Leave();
    }

    public void Gather(IEnumerable<Gatherable> nodes)
    {
        // Cells, because a node may be gone by the time its turn comes.
        var unmarked = nodes
            .Where(node => !node.IsMarkedForGather)
            .Select(node => (node.item!, Survey.CellOf(node)))
            .Distinct()
            .ToList();
        ItemData? marking = null;
        foreach (var (item, cell) in unmarked)
        {
            if (item != marking)
                Choose(
                    ButtonData
                        .GetAll()
                        .OfType<HarvestButtonData>()
                        .Single(button => item.HasGroup(button.harvestGroup))
                );
            marking = item;
            Player.TapWorld(cell).Confirm();
        }
        Leave();
    }

    /// <param name="cell">The lower left of its footprint.</param>
    public void Place(ConstructionData definition, Vector2Int cell)
    {
        Choose(
            ButtonData
                .GetAll()
                .OfType<BuildButtonData>()
                .Single(button => button.constructionData == definition)
        );
        var ghost = Display.CurrentBuildable!.Require<GameTile>();
        var spot = Area.Of(cell, ghost.TileDimensions).Center;
        Repeat(
            () => MoveGhost(ghost, spot),
            until: () => ghost.GetLowerLeftCell() == cell,
            $"move the {definition.id} to {cell}"
        );
        Player.Confirm();
        Leave();
    }

    public void Upgrade(Construction piece)
    {
        Select(piece);
        if (piece.GetComponent<Factory>() is not null)
            Player.Press("Comfort");
        Player.Press("Upgrade");
        Leave();
    }

    /// <summary>Leaves its panel open.</summary>
    public void Select(Component piece) =>
        Repeat(
            () =>
            {
                Leave();
                Player.TapWorld(SpotClearOfColonists(piece.Require<GameTile>()));
            },
            until: () => Display.currentSelection == piece.Owner,
            $"select {piece}"
        );

    public void SwitchJobs(IReadOnlyCollection<(Colonist Colonist, TaskType Job)> switches)
    {
        if (switches.Count == 0)
            return;
        Choose(ButtonData.GetAll().OfType<TaskButtonData>().Single());
        foreach (var (colonist, job) in switches)
            Player.Press($"{colonist.GetName()} {job}");
        Leave();
    }

    public void SwitchRecipe(Factory workbench, CraftData recipe)
    {
        Select(workbench);
        Player.Press(Sight.Shown<RecipieItem>()[workbench.items.IndexOf(recipe)].EnabledToggle);
        Leave();
    }

    public void Invite()
    {
        Player.Press("Mood").Press(Sight.Shown<WishItem>()[Survey.Colonists.Count].UnlockColonistButton);
        Greet();
    }

    /// <summary>Waits for a newcomer's popup and taps it away.</summary>
    public void Greet()
    {
        game.RunUntil(
            () => Sight.Shown<NewColonistPopup>() is [{ CloseButton.Interactable: true }],
            within: 5
        );
        Player.Tap(Screen.Area.Center);
        game.Run(2);
    }

    /// <summary>Gives up the colony for a new world.</summary>
    public void StartOver(GenType type)
    {
        Player.Press(
            "Settings",
            "New game",
            GenerationManager.Instance.GenConfigs[type].DisplaySettings.Name,
            "Start over"
        );
        game.Run(2);
    }

    /// <summary>Closes whatever is open.</summary>
    public void Leave() =>
        Repeat(
            () => Player.Press(WayOut()),
            until: () => Display.State == UIState.DEFAULT,
            "get back to the map"
        );

    /// <summary>The corner of its footprint that is farthest from anybody, whose panel a tap might open instead.</summary>
    private static Vector2 SpotClearOfColonists(GameTile piece)
    {
        var reach = (Vector2)piece.TileDimensions / 2 - new Vector2(0.1f);
        Vector2[] corners = [new(-1, -1), new(-1, 1), new(1, -1), new(1, 1)];
        return corners
            .Select(corner => piece.Transform.Position.XY() + corner * reach)
            .MaxBy(spot =>
                Survey.Colonists.Min(colonist => Vector2.Distance(colonist.Transform.Position.XY(), spot))
            );
    }

    private static string WayOut() =>
        Display.State switch
        {
            UIState.BUILDING or UIState.MARK_AREA => "Back",
            UIState.PICK_ACTION => Display.ActionButtonData.AssetId,
            UIState.VIEW_INVENTORY => "Stock",
            UIState.VIEW_VICTORY => "Keep playing",
            _ => "Close",
        };

    private static void Repeat(Action attempt, Func<bool> until, string aim)
    {
        for (var tries = 0; !until(); tries++)
        {
            if (tries == MostTries)
                throw new InvalidOperationException(
                    $"Could not {aim}. On screen: {string.Join(" | ", Sight.Texts())}"
                );
            attempt();
        }
    }

    private void Choose(ButtonData entry)
    {
        if (ButtonData.GetFoldersContainingButton(entry) is [var folder, ..])
            Choose(folder);
        else if (Display.UniversalActionButtons.Contains(entry))
            Choose(Display.ActionButtonData);
        else
            Leave();
        Player.Press(entry.AssetId);
    }

    /// <summary>A tap on the ghost itself does nothing, so a short way has to be dragged.</summary>
    private void MoveGhost(GameTile ghost, Vector2 spot)
    {
        var before = ghost.Transform.Position;
        Player.TapWorld(spot);
        if (ghost.Transform.Position == before)
            Player.Drag(Camera.Main!.WorldToScreen(before), Camera.Main.WorldToScreen(spot.ToVector3()));
    }
}
