/*
 * Tests small components that dress the scene or the interface: timed removal, the selection
 * marker, tool swings, looping strips, button sounds and build slots. World objects go in through
 * Place or a direct spawn, and interface parts through Show, which gives them a canvas. The tests
 * then advance time or press, and read the component's visible or audible result.
 */
namespace Brimholt.Tests;

public sealed class SceneDressingTests : ShowcaseTest
{
    [Fact]
    public void GameSecondsStopAndHurryWithTheGameAndAnEffectsLifetimeDoesNot()
    {
        var (timed, effect) = (
            Place(new DestroyAfterGameSeconds { Seconds = 3 }),
            Place(new SpawnFX { lifetime = 3 })
        );
        TheGame.Get().Pause();
        // Four seconds exceed both lifetimes, but the pause holds back the one counted in game
        // seconds.
        Game.Run(4);
        Assert.Equal((true, false), (timed.IsAlive(), effect.IsAlive()));

        TheGame.Get().Unpause();
        TheGame.Get().SetGameSpeedMultiplier(3);
        // At speed 3, 0.9 seconds count as 2.7, short of 3; another 0.2 brings it to 3.3.
        Game.Run(0.9f);
        Assert.True(timed.IsAlive());
        Game.Run(0.2f);
        Assert.False(timed.IsAlive());
    }

    [Fact]
    public void TheSelectionMarkerCoversTheBoxWhileItIsDrawn()
    {
        var (controls, sprite) = (TheControls.Get()!, new SpriteRenderer());
        var marker = Scene.Spawn(new SceneObject("Marker") { sprite, new SelectionFX() }).Transform;
        (controls.selection_start, controls.selection_end) = (new(1, 0, 1), new(5, 0, 3));
        Game.Step();
        Assert.False(sprite.Enabled);

        controls.selecting = true;
        Game.Step();
        // The marker sits midway between (1, 0, 1) and (5, 0, 3) and is scaled to their distance,
        // 4 by 2, with its height kept at 1.
        Assert.Equal(
            (true, new(3, 0, 2), new(4, 1, 2)),
            (sprite.Enabled, marker.Position, marker.LocalScale)
        );
    }

    [Fact]
    public void AToolInTheInterfaceSwingsFasterForASkilledColony()
    {
        var swing = new EffectPlayer();
        var tool = Scene.Spawn(
            new SceneObject("Tool")
            {
                swing,
                new CanvasToolFX { ToolSwingFeedbacks = [swing] },
            }
        );
        var unskilled = swing.DurationMultiplier;
        Stage.Teach(Guard, SkillType.Gathering, 8);
        // Switching the tool off and on restarts its swing, now with the taught skill; a smaller
        // multiplier means a shorter swing.
        tool.SetActive(false);
        tool.SetActive(true);
        Assert.True(swing.IsPlaying);
        Assert.InRange(swing.DurationMultiplier, 0.1f, unskilled - 0.01f);
    }

    [Fact]
    public void AStripBringsAnItemBackInFromTheLeft()
    {
        var (item, strip) = (
            new Element { Width = 20, Height = 20 },
            new Element { Width = 100, Height = 20 }
        );
        Show(
            new SceneObject("Strip")
            {
                strip,
                new SceneObject("Item") { item },
                new LoopCanvasItems { Items = [item], LoopContainer = strip },
            }
        );
        Game.RunUntil(() => item.Offset.X < 0, within: 1);
        // The first negative offset is already -70, half the strip (50) plus the item's width
        // (20), so the item jumped there rather than drifting left.
        Assert.Equal(-70, item.Offset.X);
    }

    [Fact]
    public void APressedButtonIsHeard()
    {
        var clip = Content.LoadAll<AudioClip>().MinBy(clip => clip.Length);
        Show(
            new SceneObject("Bell")
            {
                new Element { Width = 60, Height = 60 },
                new Image(),
                new Button(),
                new ButtonAudio { click_audio = clip },
            }
        );
        // Music would drown the comparison, so it is silenced and the mix must be zero before the
        // press.
        Audio.MusicVolume = 0;
        Assert.Equal(0, Loudness());
        Player.Press("Bell");
        Assert.NotEqual(0, Loudness());

        // Mixes the next 1024 samples and returns their peak. Mixing by hand makes the sound
        // measurable without a device.
        static float Loudness()
        {
            var samples = new float[1024];
            Audio.Mix(samples);
            return samples.Max(MathF.Abs);
        }
    }

    [Fact]
    public void ABuildSlotStartsAGhostWhenPressed()
    {
        var slot = new BuildButton { building = Content.Get<ConstructionData>("hut") };
        Show(new SceneObject("Slot") { slot });
        Player.Press("Hut");
        // The ghost must carry the very data object assigned to the slot.
        Assert.Same(slot.building, UIManager.Instance.CurrentBuildable?.Require<Construction>().data);
    }

    private static SceneObject Place(Component component) =>
        Scene.Spawn(new SceneObject("Dressing") { component });

    /// <summary>
    /// Centres the part on a canvas of its own and steps one frame, so that it is laid out before a
    /// test presses or measures it.
    /// </summary>
    private void Show(SceneObject part)
    {
        Scene.Spawn(Parts.Layers(Parts.Row(part).At(Align.Center, Align.Center)).With(new Canvas()));
        Game.Step();
    }
}
