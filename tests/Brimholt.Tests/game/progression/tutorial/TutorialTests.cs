/*
 * Plays the tutorial through the visible interface and checks what of its progress survives a
 * restart, a new world or unusual save data. Progress lives in two places: one-time steps are also
 * kept in the user profile, the others only with the world. Each test drives its own GameRun,
 * reaches the state it needs by playing or through Stage, and often edits the save files while
 * restarting. Disposing the run ends each test with a check that the game logged no errors.
 */
using System.Text.Json.Nodes;

namespace Brimholt.Tests;

public sealed class TutorialTests : IDisposable
{
    private readonly GameRun _game = new();

    /// <summary>
    /// Looked up on each use, because the tests restart the game and must not hold on to a manager
    /// from before.
    /// </summary>
    private static TutorialManager Steps => TutorialManager.Instance;
    private Player Player => _game.Player;

    /// <summary>
    /// Runs after each test. The game is closed before its errors are read, so errors raised while
    /// closing count too.
    /// </summary>
    public void Dispose()
    {
        _game.Dispose();
        Assert.Empty(_game.Errors);
    }

    /// <summary>
    /// Both cases play the same path; the second also restarts at each hint, so every stage has to
    /// be recoverable from the save.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void HintsLeadFromTheStockpileToTheFirstInvitation(bool restartAtEveryStep)
    {
        Assert.Equal("", LockManager.Instance.GetLockedReason(Content.Get<ButtonData>("menu_orders")));
        Player.Press("Build", "Stockpile").Confirm();
        Greet();

        AwaitHint(Tutorial.MarkWood);
        var trees = Scene
            .FindAll<Tree>()
            .Select(tree => tree.Transform.Position.XY())
            .OrderBy(place => Vector2.Distance(place, Stage.Home))
            .ToList();
        Player.Press("Build", "Orders", "Chop").TapWorld(trees[0]);
        Assert.False(UIManager.Instance.CanConfirmBuild(), "The first mark has to span two trees.");
        Player.TapWorld(trees[1]).Confirm().Press("Back");

        AwaitHint(Tutorial.TrackWish);
        Player.Press("Mood", "Track");
        Assert.True(Steps.IsComplete(Tutorial.TrackWish));

        var bedroom = new RectInt(Stage.Home + new Vector2Int(3, 0), new(5, 5));
        // The cleared area begins one cell outside the lower corner and reaches to Max, so that
        // nothing stands in the way of the walls.
        _game.Clear(bedroom.Min.ExpandToRect(1).ExtendToInclude(bedroom.Max));
        Stage.BuildRoom(bedroom);
        Stage.Build("bed_0", bedroom.Min + new Vector2Int(1, 3));
        // Low energy sends the colonist to the new bed, so that its room can work on the mood the
        // invitation waits for.
        Stage.Colonists[0].Attributes.SetAttribute(AttributeType.Energy, 10);

        AwaitHint(Tutorial.FirstEverColonistUnlocked);
        Player.Press("Mood", "Invite");
        Greet();
        Assert.Equal(2, Stage.Colonists.Count);
        // This step never had a hint awaited above; building the room completed it along the way.
        Assert.True(Steps.IsComplete(Tutorial.BuildRoom));

        // Waits up to twelve game hours for the step to become active and then for its dialog. The
        // restart comes between the two, so the hint must appear again from saved progress. Markup
        // is stripped from the dialog's text because the screen is searched for plain text.
        void AwaitHint(Tutorial step)
        {
            _game.RunUntil(() => Steps.IsActive(step), GameRun.Hours(12), step.ToString());
            if (restartAtEveryStep)
                _game.Restart();
            _game.RunUntil(() => DialogManager.Instance.ActiveDialog is not null, within: 10);
            Assert.Contains(
                RichText.Strip(DialogManager.Instance.ActiveDialog!.GetFormattedText()),
                Sight.Texts()
            );
        }
    }

    [Fact]
    public void OnlyOneTimeStepsOutliveTheWorld()
    {
        _game.Settle();
        Stage.Complete(Tutorial.UseTask, Tutorial.PlantWheat);

        TheGame.Get().StartNewGame();
        _game.Step();

        // UseTask is a one-time step and stays complete. PlantWheat was completed too, and
        // PlaceStockpile belongs to the settled world, yet both are open again in the new one.
        Assert.Equal(
            (true, false, false),
            (
                Steps.IsComplete(Tutorial.UseTask),
                Steps.IsComplete(Tutorial.PlantWheat),
                Steps.IsComplete(Tutorial.PlaceStockpile)
            )
        );
    }

    /// <summary>
    /// Each value is valid JSON but no list of step names: a bare string, a list with a number in
    /// it, and an object. In the mixed list even the readable name must not count.
    /// </summary>
    [Theory]
    [InlineData("\"UseTask\"")]
    [InlineData("[\"UseTask\", 7]")]
    [InlineData("{ \"UseTask\": true }")]
    public void OneTimeStepsOfAnotherKindCompleteNoneAndCostNothingElse(string written)
    {
        _game.Settle();
        Stage.Complete(Tutorial.UseTask);
        // The last change, which only this copy of the profile holds.
        SaveManager.SaveUserValue(SaveKeys.SOUND_ON, false);
        var profile = Path.Combine(_game.DataFolder, SaveManager.UserSaveFile);

        // The callback changes the files between the two runs, so the new game reads the edited
        // profile when it starts.
        _game.Restart(() =>
        {
            SaveFiles.Edit(
                profile,
                values => values[SaveKeys.COMPLETED_ONE_TIME_TUTORIALS] = JsonNode.Parse(written)
            );
            // Keeps the earlier completion of UseTask from coming back with the saved game.
            File.Delete(Path.Combine(_game.DataFolder, SaveManager.GameSaveFile));
        });
        // The second false shows that the sound setting survived. It is read as a nullable bool
        // because a lost value would give null, not false.
        Assert.Equal(
            (false, false),
            (Steps.IsComplete(Tutorial.UseTask), SaveManager.LoadUserValue<bool?>(SaveKeys.SOUND_ON))
        );
        // Completing another step stores the list again, which must now be readable and hold no
        // trace of the rejected value.
        Stage.Complete(Tutorial.MentionKing);

        var completed = SaveManager.LoadUserValue<List<Tutorial>>(SaveKeys.COMPLETED_ONE_TIME_TUTORIALS)!;
        Assert.Contains(Tutorial.MentionKing, completed);
        Assert.DoesNotContain(Tutorial.UseTask, completed);
        // The profile must not be set aside as damaged, since only one of its values was unusable.
        Assert.Empty(Directory.GetFiles(_game.DataFolder, "UserSave.damaged-*"));
    }

    [Fact]
    public void AWorldSavedWithoutItsStepsBeginsThemAfreshWhateverTheProfileHolds()
    {
        _game.Settle();
        Assert.True(Steps.IsComplete(Tutorial.SeeFirstWorld));

        // Removes the manager's own state but leaves its saved object in place, so the world loads
        // with an entry that says nothing about steps.
        _game.Restart(() =>
            SaveFiles.Edit(
                _game.WorldPath(),
                values =>
                    values["objects"]!
                        .AsArray()
                        .Single(saved => (string?)saved!["path"] == "tutorial_manager")!
                        .AsObject()
                        .Remove(nameof(TutorialManager))
            )
        );

        // SeeFirstWorld was complete before the restart, so finding it active shows that the steps
        // began again.
        Assert.Equal(
            (true, true),
            (Steps.IsActive(Tutorial.SeeFirstWorld), Steps.IsActive(Tutorial.PlaceStockpile))
        );
    }

    [Fact]
    public void EveryStepLeftToTheContentIsCompletedBySomeBuilding()
    {
        Tutorial[] left =
        [
            Tutorial.PlaceStockpile,
            Tutorial.BuildStockpile,
            Tutorial.BuildKitchen,
            Tutorial.PlantWheat,
            Tutorial.GetWood,
            Tutorial.BuildBar,
            Tutorial.BuildBrewery,
        ];

        // Except leaves the steps that no building completes, either when built or when
        // constructed. A failure therefore lists exactly the steps a player could not finish this
        // way.
        Assert.Empty(
            left.Except(
                ConstructionData
                    .GetAll()
                    .SelectMany(data =>
                        data.CompletesTutorialsOnBuilt.Concat(data.CompletesTutorialsOnConstructed)
                    )
            )
        );
    }

    [Fact]
    public void ARestartKeepsWhoTheColonistsAreAndHowTheyFeel()
    {
        _game.Settle();
        var bed = Stage.Build("bed_0", Stage.Home + new Vector2Int(4, 0));
        var sleeper = Stage.AddColonist(Stage.Home + new Vector2Int(3, 0));
        _game.Step();
        sleeper.Attributes.SetAttribute(AttributeType.Energy, 10);
        _game.Run(10);
        // Makes sure the bed has already left its modifier, so that the comparison covers a mood
        // tied to a piece of furniture.
        Assert.Contains(sleeper.mood.ActiveMods, entry => entry.mod.FurnitureData == bed.data);
        // With time stopped, moods cannot drift between the first portraits and the second.
        TheGame.Get().Pause();
        var (before, targets) = (Portraits(), MoodManager.Instance.PopulationTargets.ToList());

        _game.Restart();

        Assert.Equal(before, Portraits());
        Assert.Equal(targets, MoodManager.Instance.PopulationTargets);
        // Wishes are not compared with the earlier ones; each colonist only has to hold one.
        Assert.All(Stage.Colonists, colonist => Assert.NotNull(colonist.Wish.Wish));

        // Sums up each colonist in one string, so a failure shows what changed. The mood is
        // rounded so that a tiny difference does not count, and the mood lines are sorted so that
        // their order does not matter.
        static List<string> Portraits() =>
            Stage.Colonists.ConvertAll(colonist =>
                string.Join(
                    ' ',
                    [
                        colonist.Character.Fx!.FullName,
                        colonist.Character.Fx.CharacterSprite,
                        MathF.Round(colonist.mood.CurrentMood),
                        .. colonist
                            .mood.DisplayMods.Select(line => $"{line.mod.DisplayName} {line.mod.Value}")
                            .Order(),
                        .. colonist.Skills.GetAllSkills().Select(skill => $"{skill.xp} {skill.passionTier}"),
                    ]
                )
            );
    }

    /// <summary>
    /// Waits for a new colonist's greeting and closes it, so that the presses that follow do not
    /// meet an open dialog.
    /// </summary>
    private void Greet()
    {
        _game.RunUntil(() => Sight.Reads("Tap to Continue"), within: 5);
        Player.Press("Tap to Continue");
    }
}
