/*
 * Sets the clock or pauses the game, then reads the ambient light and a cloud.
 */
namespace Brimholt.Tests;

public sealed class SkyTests : ShowcaseTest
{
    [Fact]
    public void DuskFadesInFromSixInTheEvening()
    {
        var light = Scene.Find<AmbientLight>()!;
        SaveData.Get().day_time = 17.9f;
        Game.Step();
        Assert.Equal(Color.White, light.Shade);

        SaveData.Get().day_time = 18;
        Game.Run(0.5f);
        var dusk = light.Shade.R;
        Game.Run(10);
        // Half a second in, red lies between white and its final dusk value, which shows a gradual
        // change.
        Assert.InRange(dusk, light.Shade.R + 0.01f, 0.99f);
    }

    [Fact]
    public void CloudsStandStillInAPauseButStillEnd()
    {
        var cloud = Scene.Find<Cloud>()!;
        var place = cloud.Transform.Position;
        cloud.duration = 2;
        TheGame.Get().Pause();
        Game.Run(3);
        // The cloud's position follows game time, but its duration of 2 runs out during the 3
        // paused seconds.
        Assert.Equal((place, false), (cloud.Transform.Position, cloud.IsAlive()));
    }
}
