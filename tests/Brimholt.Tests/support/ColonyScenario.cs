using System.Runtime.CompilerServices;

namespace Brimholt.Tests;

/// <summary>The base of tests that watch colonists in the real scene: a clearing around a stockpile, with nobody in it yet.</summary>
public abstract class ColonyScenario : IDisposable
{
    private static readonly RectInt Clearing = Vector2Int.Zero.ExpandToRect(10);

    protected ColonyScenario()
    {
        // Silently, so that no first colonist arrives behind a popup that pauses the game.
        TutorialManager.Instance.Complete(Tutorial.PlaceStockpile, true);
        Game.Clear(Clearing);
        Game.Run(1);
        Stockpile = Build("stockpile", 0, 0);
    }

    protected GameRun Game { get; } = new();
    protected Construction Stockpile { get; }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(Game.Errors);
    }

    protected static ItemData Goods(string id) => Content.Get<ItemData>(id);

    protected static int Stored(string id) => Stage.Stock.CountItem(Goods(id));

    protected static float Need(Colonist colonist, AttributeType need) =>
        colonist.Attributes.GetAttributeValue(need);

    protected static Construction Plan(string id, int x, int y) =>
        Stage.Build(id, new(x, y), finished: false);

    protected static Construction Build(string id, int x, int y) => Stage.Build(id, new(x, y));

    /// <summary>Walls with no door, two cells from the middle.</summary>
    protected static void SealIn(int x, int y)
    {
        foreach (var cell in new RectInt(x - 2, y - 2, 4, 4).GetEdgePositions(maxInclusive: true))
            Build("wall_wood", cell.X, cell.Y);
    }

    protected static Gatherable Node(string template, int x, int y) =>
        World
            .Instance.Structures.CreateTile(new(x, y), Content.Get<Template>(template))!
            .Require<Gatherable>();

    protected static Gatherable Marked(string template, int x, int y)
    {
        var node = Node(template, x, y);
        node.MarkForGather();
        return node;
    }

    /// <summary>A colonist with every job switched on.</summary>
    protected Colonist Settle(int x = -2, int y = 0)
    {
        var colonist = Stage.AddColonist(new(x, y));
        foreach (var task in Task.TaskToSkills.Keys)
            colonist.TaskAssignments[task] = true;
        Game.Step();
        return colonist;
    }

    protected void Until(
        Func<bool> condition,
        float hours = 6,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    ) => Game.RunUntil(condition, GameRun.Hours(hours), what);
}
