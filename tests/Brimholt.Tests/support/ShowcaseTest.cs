namespace Brimholt.Tests;

/// <summary>The base of tests in the showcase. Any error in the log fails them.</summary>
public abstract class ShowcaseTest : IDisposable
{
    protected GameRun Game { get; } = Showcase.Start();

    protected static Colonist Guard => Showcase.Guard;
    protected static Inventory Stock => Stage.Stock;
    protected Player Player => Game.Player;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(Game.Errors);
    }

    protected static ItemData ItemOf(string id) => Content.Get<ItemData>(id);

    /// <summary>Leaves the guard to the test's own orders.</summary>
    protected static void StopScheduler()
    {
        ColonistManager.Get().Enabled = false;
        Guard.StopWork();
    }
}
