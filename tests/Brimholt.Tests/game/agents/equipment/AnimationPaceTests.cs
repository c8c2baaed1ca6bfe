/*
 * Checks that each of three animation drivers multiplies the animator's own speed by the game's
 * and brings it back after a script pause.
 */
namespace Brimholt.Tests;

public sealed class AnimationPaceTests : ShowcaseTest
{
    [Theory]
    [InlineData(typeof(CharacterAnim))]
    [InlineData(typeof(AnimFX))]
    [InlineData(typeof(PauseAnim))]
    public void AnAnimationKeepsItsOwnSpeedTimesTheGames(Type driver)
    {
        // An own speed of 3 at double game speed gives 6, then 0 while paused, then 6 again; a
        // driver that forgot the 3 could not return to it.
        var animator = new Animator { Speed = 3 };
        Guard.Owner.Add(new SceneObject("Model") { animator, (Component)Activator.CreateInstance(driver)! });

        TheGame.Get().SetGameSpeedMultiplier(2);
        Assert.Equal(6, SpeedAfterAFrame());
        TheGame.Get().PauseScript();
        Assert.Equal(0, SpeedAfterAFrame());
        TheGame.Get().UnpauseScript();
        Assert.Equal(6, SpeedAfterAFrame());

        float SpeedAfterAFrame()
        {
            Game.Step();
            return animator.Speed;
        }
    }
}
