namespace Brimholt.Harness;

/// <summary>Turns the game's scene into the showcase: bare ground, none of the game's own display, and whoever the records say was here.</summary>
public sealed class Meadow : Component
{
    protected override void OnCreated()
    {
        // Before it starts, and so before it grows anything.
        GenerationManager.Instance.Enabled = false;
        UIManager.Instance.Require<Canvas>().Enabled = false;
        DialogManager.Instance.Enabled = false;
    }

    protected override void OnStarted()
    {
        var generator = GenerationManager.Instance;
        new GroundGenerator(
            generator.GroundTilemap,
            generator.PropTilemap,
            BiomeConfig.Get(BiomeType.Spring)!
        ).Generate();
        TheCamera.Get()!.MoveToTarget(Vector2.Zero, instantly: true);
        if (Colonist.CountPopulation() == 0)
        {
            Showcase.Spawn("depot", -3, 3);
            Showcase.Spawn("guard", 0, 0);
        }
        BringBackVisitors();
    }

    private static void BringBackVisitors()
    {
        foreach (var (uid, record) in SaveData.Get().npcs.ToList())
        {
            if (record.spawned && !SaveData.Get().IsObjectRemoved(uid))
                NPC.Spawn(uid, record);
        }
        TheGame.Get().onStartLoad?.Invoke();
    }
}
