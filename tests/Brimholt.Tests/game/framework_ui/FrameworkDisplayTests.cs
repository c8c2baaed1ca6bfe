/*
 * Checks that the screens show the state of the game and change it when pressed. Player sends the
 * keys and clicks, Sight reads the texts on display, and the results are compared with the saved
 * data, the selected object or Guard. Time has to be run between an action and its check wherever
 * a panel refreshes on updates.
 */
namespace Brimholt.Tests;

public sealed class FrameworkDisplayTests : ShowcaseTest
{
    [Fact]
    public void ThePauseMenuSavesTheRecordAndLoadsItBack()
    {
        var (boots, packs) = (Content.Get<TechData>("boots"), Content.Get<TechData>("packs"));
        // One tech is completed before the save and one after it, so the load must keep the first
        // and drop the second.
        TechManager.CompleteTech(boots);
        Player.Press("Menu", "Save");
        var savedAt = SaveData.Get().day_time;
        // The game has to be resumed, or the hour run below would not move the clock away from the
        // saved time.
        Player.Press("Resume");
        TechManager.CompleteTech(packs);
        Game.Run(GameRun.Hours(1));

        Player.Press("Menu", "Load");
        Assert.Equal((true, false), (TechManager.IsTechCompleted(boots), TechManager.IsTechCompleted(packs)));
        Assert.Equal(savedAt, SaveData.Get().day_time, tolerance: 0.1);
        Assert.Equal((Showcase.SceneName, false), (Scene.Name, TheGame.Get().IsPaused()));
    }

    [Fact]
    public void SpaceReturnsToTheSpeedLastChosen()
    {
        (SaveData.Get().day, SaveData.Get().day_time) = (3, 7.5f);
        // D3 chooses speed 4 and Space pauses. The second Space must return to 4 rather than to
        // normal speed.
        Player.Type(Key.D3).Type(Key.Space);
        Game.Step();
        // Superset lets other texts be on screen too. A day_time of 7.5 has to read 7:30.
        Assert.Superset(new HashSet<string> { "DAY 3", "7:30", "X0", "Paused" }, Sight.Texts().ToHashSet());
        Player.Type(Key.Space);
        Assert.Equal(4, TheGame.Get().GetSpeedMultiplier());
    }

    [Theory]
    [InlineData("guard", typeof(ColonistPanel))]
    [InlineData("hut", typeof(ConstructingPanel))]
    [InlineData("depot", typeof(StoragePanel))]
    [InlineData("stone_boulder", typeof(GatherPanel))]
    [InlineData("coin", typeof(ItemPanel))]
    [InlineData("trader", typeof(InfoPanel))]
    public void ATapShowsTheOnePanelThatKnowsMostUntilItsObjectIsGone(string id, Type panel)
    {
        // Paused, so that the wolf or the trader does not walk off the cell before the tap.
        TheGame.Get().Pause();
        var thing = Showcase.Spawn<SelectableDeprecated>(id, 2, -2);
        // Guard is selected first, so the second tap also has to close the panel of the earlier
        // selection.
        Player.TapCell(0, 0).TapCell(2, -2);
        Assert.IsType(panel, Assert.Single(SelectPanel.GetAll(), shown => shown.IsVisible()));

        thing.Kill();
        Game.Step(2);
        Assert.DoesNotContain(SelectPanel.GetAll(), shown => shown.IsVisible());
    }

    [Fact]
    public void TheCraftingPanelSaysWhatHoldsItsRecipeUpAndSetsItsWorkers()
    {
        StopScheduler();
        var kitchen = Stage.Build("kitchen_0", new(-3, -2));
        Player.TapWorld(kitchen.Transform.Position.XY());
        // The missing wheat is reported first; the lack of a worker shows only once there is
        // enough of it.
        Game.RunUntil(() => Sight.Reads("Missing Resources"), within: 1);
        Stage.Give("wheat", 50);
        Game.RunUntil(() => Sight.Reads("No Worker Assigned"), within: 1);

        // Pressing the slot of the recipe already selected clears the selection, hence the null
        // below.
        Player.Press("Fewer").Press(FactoryPanel.Get()!.slots[0]);
        Assert.Equal(
            (0, null),
            (kitchen.Require<Workable>().Workers, kitchen.Require<Factory>().GetSelected())
        );
    }

    [Fact]
    public void AWorkSwitchKeepsAColonistOutOfAFightAndItsOtherSwitchesStay()
    {
        // One switch is turned off beforehand, so the test notices if the fight toggle resets the
        // others.
        Guard.SData.SetActionEnabled("work_harvest", false);
        Player.Press("Work").Press(Sight.Shown<WorkLine>()[0].fight_toggle);
        var wolf = Showcase.Spawn<Destructible>("wolf", 12, 0);
        Game.Run(10);
        // Full health after ten seconds shows that Guard never struck the wolf.
        Assert.Equal(wolf.MaxHP, wolf.HP);
        Assert.Equal(
            (false, true),
            (Guard.SData.IsActionEnabled("work_harvest"), Guard.SData.IsActionEnabled("work_build"))
        );

        Player.Press("Rest");
        Assert.IsType<ActionRest>(Guard.GetCurrentAction());
    }

    [Fact]
    public void NoScreenMindsBeingOpenedAndPressedWithNothingToShow()
    {
        foreach (
            var panel in Scene
                .Find(nameof(FrameworkScreens))!
                .GetComponentsInChildren<UIPanel>()
                .Where(panel => panel is not PauseMenu)
        )
        {
            panel.Show(instant: true);
            // Hidden buttons are pressed as well, so handlers must cope with having no selection;
            // an exception fails the test.
            foreach (var button in panel.Owner.GetComponentsInChildren<Button>(includeInactive: true))
                button.Clicked?.Invoke();
            foreach (var slot in panel.Owner.GetComponentsInChildren<UISlot>(includeInactive: true))
                (slot.onClick + slot.onClickRight)?.Invoke(slot);
            Game.Run(0.2f);
        }
        Assert.True(Guard.IsAlive());
    }
}
