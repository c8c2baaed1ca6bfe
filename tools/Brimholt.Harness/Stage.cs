namespace Brimholt.Harness;

/// <summary>Shortcuts that put the world into a state at once, where playing up to it is not the point.</summary>
public static class Stage
{
    public static Inventory Stock => InventoryManager.Instance.Global;
    public static List<Colonist> Colonists => ColonistManager.Instance.RegisteredColonists;

    /// <summary>The middle of the opening view, where <see cref="Settle"/> puts the stockpile.</summary>
    public static Vector2Int Home { get; } = new(-8, -3);

    /// <summary>A clearing with a finished stockpile and a colonist, greeted and past the first hints.</summary>
    public static GameRun Settle(this GameRun game, int clearing = 9)
    {
        game.Clear(Home.ExpandToRect(clearing));
        Build("stockpile", Home);
        game.RunUntil(() => Sight.Reads("Tap to Continue"), within: 5);
        game.Player.Press("Tap to Continue");
        Complete(Tutorial.MarkWood, Tutorial.TrackWish);
        return game;
    }

    /// <summary>A new world, as the map picker would start it.</summary>
    public static void StartOver(this GameRun game, GenType type)
    {
        var old = World.Instance;
        MetaDataManager.SelectedGenType = type;
        TheGame.Get().StartNewGame();
        game.RunUntil(() => !old.IsAlive(), within: 5);
        game.Step();
    }

    /// <summary>Removes whatever stands or lies in the area, far edges included.</summary>
    public static void Clear(this GameRun game, RectInt area)
    {
        // Felled trees grow again elsewhere, which may be here.
        while (Occupants() is { Count: > 0 } found)
        {
            found.ForEach(tile => tile.Destroy());
            game.Step();
        }

        List<SceneObject> Occupants() =>
            [
                .. area.ToPositions(maxInclusive: true)
                    .SelectMany(cell => World.Instance.TileLayers.Select(layer => layer.GetTile(cell)))
                    .OfType<SceneObject>(),
            ];
    }

    public static void Complete(params ReadOnlySpan<Tutorial> steps)
    {
        foreach (var step in steps)
            TutorialManager.Instance.Complete(step, skipOnComplete: false);
    }

    public static void Give(string item, int quantity) =>
        Stock.AddItem(Content.Get<ItemData>(item), quantity);

    /// <param name="cell">The lower left of its footprint.</param>
    public static Construction Build(string id, Vector2Int cell, bool finished = true)
    {
        var data = Content.Get<ConstructionData>(id);
        var span = data.prefab!.Prototype.Require<GameTile>().TileDimensions - Vector2Int.One;
        return Construction.Create(data, new RectInt(cell, span).Center.ToVector3(), finished)
            ?? throw new InvalidOperationException($"{id} was not placed.");
    }

    /// <summary>Walls on the outline of the area, with a door in the lower one, and a floor inside.</summary>
    public static void BuildRoom(RectInt area, string material = "wood")
    {
        var door = area.Min + Vector2Int.Right;
        area.GetEdgePositions(maxInclusive: true)
            .ForEach(cell => Build(cell == door ? $"door_{material}" : $"wall_{material}", cell));
        area.GetInnerPositions().ForEach(cell => Build($"floor_{material}", cell));
    }

    /// <summary>With no greeting, and whatever the colony's mood.</summary>
    public static Colonist AddColonist(Vector2Int cell)
    {
        var colonist = MoodManager.Instance.CreateColonist();
        colonist.Transform.Position = cell.ToVector3();
        return colonist;
    }

    public static void Teach(Colonist colonist, SkillType type, int level)
    {
        var skill = colonist.Require<ColonistSkill>().GetAllSkills().Single(skill => skill.type == type);
        while (skill.Level < level)
            skill.AddHours(0.1f, colonist);
    }
}
