using System.Text.Json;

namespace Brimholt.Tests;

/// <summary>The base of tests that work the display by the pointer, in a settled and paused colony.</summary>
public abstract class DisplayScenario : IDisposable
{
    protected DisplayScenario()
    {
        Game.Settle();
        Stage.Complete(Tutorial.PlaceFurniture);
        // Out of the way of taps, and standing still.
        FirstColonist.Transform.Position = Cell(-7, -6).ToVector3();
        Player.Press("Pause");
    }

    protected GameRun Game { get; } = new();
    protected Player Player => Game.Player;

    protected static Colonist FirstColonist => Stage.Colonists[0];
    protected static UIState State => UIManager.Instance.State;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(Game.Errors);
    }

    /// <summary>Counted from the stockpile.</summary>
    protected static Vector2Int Cell(int x, int y) => Stage.Home + new Vector2Int(x, y);

    protected static Construction? StructureAt(Vector2Int cell) =>
        World.Instance.Structures.GetTile(cell)?.GetComponent<Construction>();

    protected static bool HasPip(string control) =>
        Sight.Controls(control).First().Owner.GetComponentInParent<PipPanel>()!.IsPipVisible;

    /// <summary>The parameters of each analytics event of this name so far.</summary>
    protected List<JsonElement> Reported(string name) =>
        [
            .. File.ReadLines(Path.Combine(Game.DataFolder, Analytics.FileName))
                .Select(line => JsonElement.Parse(line))
                .Where(line => line.TryGetProperty("event", out var logged) && logged.ValueEquals(name))
                .Select(line => line.GetProperty("parameters")),
        ];
}
