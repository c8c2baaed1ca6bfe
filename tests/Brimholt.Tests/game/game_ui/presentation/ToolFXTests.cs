/*
 * Checks that a swing started during a pause throws no chopping particles until the game is
 * unpaused, by looking in the scene for objects made from the action's particle prefab.
 */
namespace Brimholt.Tests;

public sealed class ToolFXTests : ColonyScenario
{
    [Fact]
    public void ASwingBegunInAPauseThrowsChipsAfterIt()
    {
        ColonistManager.Get().Enabled = false;
        var colonist = Settle();
        var chopping = Content.Get<ActionFXData>("chopping");
        TheGame.Get().Pause();
        colonist.Character.Fx!.StartSwinging(chopping, 1, colonist.Transform, Stockpile.Transform);
        Game.Run(3);
        Assert.False(ChipsFly());

        TheGame.Get().Unpause();

        Game.RunUntil(ChipsFly, within: 5);

        bool ChipsFly() => Scene.Objects().Any(member => member.Template == chopping.ParticlePrefab);
    }
}
