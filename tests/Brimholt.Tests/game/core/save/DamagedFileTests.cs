/*
 * Checks what the game does when a save file is damaged, out of range or replaced by something
 * else. Most tests settle a GameRun, save by pausing, and pass Restart an action that spoils the
 * files after the old game has saved and before the new one loads. They then look at the notice on
 * screen, the error log, the restored world and the copies set aside under a .damaged- name. The
 * rule throughout is that the previous copy takes over where it can and that the damaged one is
 * kept. Other tests cover values that are mended or capped instead, and a broken world that must
 * not be saved.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Brimholt.Tests;

public sealed class DamagedFileTests
{
    [Theory]
    [InlineData(true, "the one before it was loaded")]
    [InlineData(false, "this is a new world")]
    public void ThePlayerIsToldWhatTookThePlaceOfADamagedWorld(bool previousIsWhole, string notice)
    {
        using var game = new GameRun().Settle();
        App.SetPaused(true);
        // Set after the pause has saved, so only the save made by the restart holds day 9 and the
        // previous copy still has day 1.
        SaveData.Get().day = 9;

        game.Restart(() =>
        {
            // The last thing read, so that all else has been restored by the time it is refused.
            SaveFiles.Edit(
                game.WorldPath(),
                values => values["objects"]!.AsArray()[^1]!["active"] = "perhaps"
            );
            // An empty previous copy is damaged too, which is why two files are set aside in that
            // case and one in the other.
            if (!previousIsWhole)
                File.WriteAllText($"{game.WorldPath()}.previous", "");
        });
        game.Run(1);

        Assert.True(Sight.Reads(notice));
        Assert.Empty(Sight.Flaws());
        // Day 1 fits both outcomes, so the colonists tell them apart: the previous copy has one
        // and a new world has none.
        Assert.Equal((1, previousIsWhole ? 1 : 0), (SaveData.Get().day, Stage.Colonists.Count));
        Assert.Equal(
            previousIsWhole ? 1 : 2,
            Directory.GetFiles(game.DataFolder, "SaveFile.damaged-*").Length
        );
        game.AssertSound();
    }

    /// <summary>
    /// The quoted cases are strings because JSON has no literal for infinity. Day fails on both
    /// sides of its range, at 0 and below and at the largest int.
    /// </summary>
    [Theory]
    [InlineData("WorldSeed", "0")]
    [InlineData("m_Width", "2147483647")]
    [InlineData("berries", "-2147483648")]
    [InlineData("day", "-5")]
    [InlineData("day", "0")]
    [InlineData("day", "2147483647")]
    [InlineData("play_time", "\"Infinity\"")]
    [InlineData("Health", "\"-Infinity\"")]
    [InlineData("xp", "\"Infinity\"")]
    public void AValueThatNoWorldCanHaveIsDamage(string property, string value)
    {
        using var game = new GameRun().Settle();
        App.SetPaused(true);
        game.Step();

        // The pattern takes what follows the property name up to the next comma or closing brace;
        // the doubled brace is how an interpolated string writes a single one.
        game.Restart(() =>
            SaveFiles.Replace(game.WorldPath(), $"\"{property}\":[^,}}]+", $"\"{property}\":{value}")
        );
        game.Run(1);

        Assert.True(Sight.Reads("the one before it was loaded"));
        // The restart saves once more after the pause, so a whole copy lies behind the damaged
        // one.
        Assert.Equal(1, SaveData.Get().day);
    }

    [Theory]
    [InlineData(
        SaveManager.GameSaveFile,
        "play_time",
        "\"play_time\" in the component TheGame of the object \"Core\" should be a number of at least 0, not \"abc\"."
    )]
    [InlineData(
        SaveManager.UserSaveFile,
        "run_count",
        "\"run_count\" should be a whole number, not \"abc\"."
    )]
    public void TextWhereANumberBelongsIsSetAsideAndTheLogSaysWhere(string name, string property, string told)
    {
        using var game = new GameRun().Settle();
        App.SetPaused(true);
        game.Step();

        game.Restart(() =>
            SaveFiles.Replace(
                Path.Combine(game.DataFolder, name),
                $"\"{property}\":[^,}}]+",
                $"\"{property}\":\"abc\""
            )
        );
        game.Run(1);

        // Comparing with a list of one also proves that the damage is logged once. A value in the
        // world is placed by component and object, while one in the user file has only its
        // property name.
        Assert.Equal([$"Error Loading Data {name}: {told}"], game.Errors);
        Assert.True(File.Exists(Path.Combine(game.DataFolder, $"{name}.damaged-1")));
    }

    [Theory]
    [InlineData("day")]
    [InlineData("berries")]
    [InlineData("run_count")]
    public void ACountThatPlayAddsToStopsAtTheEndOfItsRangeAndTheWorldStillLoads(string property)
    {
        using var game = new GameRun().Settle();
        // The day has a limit of its own, below the largest int, which the loader refuses as a
        // day.
        var last = property == "day" ? TheGame.LastDay : int.MaxValue;
        Func<int> read = property switch
        {
            "day" => () => SaveData.Get().day,
            "berries" => () => Stage.Stock.CountItem(Content.Get<ItemData>("berries")),
            _ => SaveManager.GetRunCount,
        };
        // Each action pushes the count past its end. A day and an hour crosses a midnight whatever
        // the time is, and the wood brings the stock as a whole beyond what an int can sum.
        Action play = property switch
        {
            "day" => () => game.Run(GameRun.Hours(TheGame.HoursPerDay + 1)),
            "berries" => () =>
            {
                Stage.Give("berries", 1);
                Stage.Give("wood", int.MaxValue);
            },
            _ => () => game.StartOver(GenType.Classic),
        };
        App.SetPaused(true);
        game.Restart(() =>
            SaveFiles.Replace(
                property == "run_count"
                    ? Path.Combine(game.DataFolder, SaveManager.UserSaveFile)
                    : game.WorldPath(),
                $"\"{property}\":[^,}}]+",
                $"\"{property}\":{last}"
            )
        );
        // Read before playing, to show that the limit itself was loaded and not refused as damage.
        Assert.Equal(last, read());

        play();
        Assert.Equal(last, read());
        // This restart saves the capped count and loads it again; had it wrapped round or gone one
        // too far, the file would be set aside.
        game.Restart();

        Assert.Equal(last, read());
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.damaged-*"));
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData("need")]
    [InlineData("experience")]
    [InlineData("position")]
    [InlineData("clock")]
    [InlineData("day")]
    public void AWorldWithANumberThatNoFileMayHoldIsNotSavedOverTheLastGoodOne(string kind)
    {
        using var game = new GameRun().Settle();
        App.SetPaused(true);
        var colonist = Stage.Colonists.Single();
        // The first four put NaN or an infinity into the world. The last is an ordinary int, one
        // past the last day, so the check before saving must know ranges as well.
        Action breakIt = kind switch
        {
            "need" => () => colonist.SData.attributes[AttributeType.Energy] = float.NaN,
            "experience" => () => colonist.Skills.GetAllSkills()[0].xp = float.PositiveInfinity,
            "position" => () => colonist.Transform.Position = new(float.NegativeInfinity, 0, 0),
            "clock" => () => TheGame.Get().TimeSpentPlayingRun = float.PositiveInfinity,
            _ => () => SaveData.Get().day = TheGame.LastDay + 1,
        };
        breakIt();
        var saved = File.ReadAllBytes(game.WorldPath());

        // The world is checked before the file is touched: the quit throws, and the bytes on disk
        // stay as they were.
        Assert.Throws<InvalidDataException>(App.Quit);

        Assert.Equal(saved, File.ReadAllBytes(game.WorldPath()));
        // A restart saves the running world first and would meet the same broken number, so the
        // state of the process is cleared before it.
        ProcessState.Reset();
        game.Restart();
        Assert.Empty(SafeFile.Troubles);
        game.AssertSound();
    }

    /// <summary>
    /// The last two values are finite and small, so a check for infinity alone would let them
    /// through; the position has to be compared with the map.
    /// </summary>
    [Theory]
    [InlineData("x", "\"Infinity\"")]
    [InlineData("x", "1e30")]
    [InlineData("y", "-25.6")]
    [InlineData("x", "24.5")]
    public void AColonistOffTheMapIsDamage(string axis, string value)
    {
        using var game = new GameRun().Settle();
        App.SetPaused(true);
        var colonist = Stage.Colonists.Single().Owner.Name;
        game.Step();

        // The colonist's object is found by its name, and Single throws if there is not exactly
        // one, so the edit cannot miss without a word. Parsing the value keeps 1e30 a number and
        // the quoted case a string.
        game.Restart(() =>
            SaveFiles.Edit(
                game.WorldPath(),
                values =>
                    values["objects"]!
                        .AsArray()
                        .Single(saved => saved!["name"]!.GetValue<string>() == colonist)!["Transform"]![
                        "localPosition"
                    ]![axis] = JsonNode.Parse(value)
            )
        );
        game.Run(1);

        Assert.True(Sight.Reads("the one before it was loaded"));
        // Finding the colonist on the map shows that the position came from the previous copy and
        // was not merely moved to an edge with the rest of the damaged file kept.
        Assert.True(World.Instance.IsOnMap(Assert.Single(Stage.Colonists).Transform.Position));
    }

    [Theory]
    [InlineData("xp", "-1", "a number of at least 0, not -1")]
    [InlineData("passionTier", "-1", "a whole number of at least 0, not -1")]
    [InlineData("Health", "-1", "a number of at least 0, not -1")]
    [InlineData("Energy", "-0.5", "a number of at least 0, not -0.5")]
    [InlineData("_growingProgress", "-1", "a number of at least 0, not -1")]
    [InlineData("progress", "-1", "a number of at least 0, not -1")]
    [InlineData("build_progress", "-1", "a number of at least 0, not -1")]
    [InlineData("Workers", "-1", "a whole number of at least 0, not -1")]
    [InlineData("value", "-1", "a whole number of at least 0, not -1")]
    [InlineData("_mood", "-1", "a number of at least 0, not -1")]
    [InlineData("gameHoursElapsed", "-1", "a number of at least 0, not -1")]
    [InlineData("stacks", "-1", "a whole number of at least 0, not -1")]
    [InlineData("HighestAverageMood", "-2", "a number of at least -1, not -2")]
    [InlineData("day_time", "24.5", "a number from 0 to 24, not 24.5")]
    [InlineData("play_time", "-1", "a number of at least 0, not -1")]
    [InlineData("TimeSpentPlayingRun", "-1", "a number of at least 0, not -1")]
    [InlineData("xps", "{\"farming\":-1}", "a number of at least 0, not -1", "xps.farming")]
    [InlineData(
        "disabled_actions",
        "{\"build\":2}",
        "a whole number from 0 to 1, not 2",
        "disabled_actions.build"
    )]
    public void ANumberThatPlayNeverMakesIsDamageThatTheLogNames(
        string property,
        string value,
        string expected,
        string? path = null
    )
    {
        // The pattern used below matches a plain value or an empty object. Thus an empty xps
        // becomes a map with farming at -1, while a map that already has entries is left alone.
        using var game = SavedColony.ContinueWon();
        var (day, colonists) = (SaveData.Get().day, Stage.Colonists.Count);

        // Everywhere it stands, as in a colony whose every skill was set to -1.
        game.Restart(() =>
            SaveFiles.Replace(
                game.WorldPath(),
                $"\"{property}\":(\\{{\\}}|[^,{{}}]+)",
                $"\"{property}\":{value}"
            )
        );
        game.Run(2);

        // Many values may be wrong at once, but one error is expected, since loading stops at the
        // first. The optional group allows for a longer path before the property, and the escaping
        // keeps the dots in texts such as 24.5 from matching any character.
        Assert.Matches(
            $"^Error Loading Data SaveFile: \"([^\"]+\\.)?{Regex.Escape(path ?? property)}\" in .+ "
                + $"should be {Regex.Escape(expected)}\\.$",
            Assert.Single(game.Errors)
        );
        Assert.True(Sight.Reads("the one before it was loaded"));
        // Same day and same number of colonists as before the restart, so it is the saved colony
        // that came back and not a new world.
        Assert.Equal((day, colonists), (SaveData.Get().day, Stage.Colonists.Count));
        game.AssertSound();
    }

    /// <summary>
    /// Health of 0 is accepted here although -1 is damage: play can bring a colonist to 0, and
    /// death follows from it.
    /// </summary>
    [Theory]
    [InlineData("Energy", "150", "Energy of the colonist {0} was 150, outside 0 to 100, and is 100 now.", 1)]
    [InlineData("Health", "0", "The colonist {0} was saved with no health left, and dies.", 0)]
    public void ANeedThatPlayWouldMendIsMendedOnceAndTheLogSaysSo(
        string need,
        string value,
        string told,
        int colonistsAfter
    )
    {
        using var game = new GameRun().Settle();
        App.SetPaused(true);
        // Taken before the restart, because in the second case there is no colonist left to ask
        // afterwards.
        var name = Stage.Colonists.Single().GetName();
        game.Warnings.Clear();

        game.Restart(() => SaveFiles.Replace(game.WorldPath(), $"\"{need}\":[^,}}]+", $"\"{need}\":{value}"));
        // Play has to go on for the death to happen. The five seconds would also show a warning
        // that came again with later frames.
        App.SetPaused(false);
        game.Run(5);

        Assert.Equal([string.Format(CultureInfo.InvariantCulture, told, name)], game.Warnings);
        Assert.Equal(colonistsAfter, Stage.Colonists.Count);
        Assert.Empty(game.Errors);
        Assert.Empty(Directory.GetFiles(game.DataFolder, "SaveFile.damaged-*"));
    }

    [Theory]
    [InlineData(SaveManager.GameSaveFile, "folder", "the one before it was loaded")]
    [InlineData(SaveManager.UserSaveFile, "folder", "has been set aside")]
    [InlineData(SaveManager.GameSaveFile, "pipe", "the one before it was loaded")]
    [InlineData(SaveManager.UserSaveFile, "pipe", "has been set aside")]
    [InlineData(SaveManager.GameSaveFile, "socket", "the one before it was loaded")]
    [InlineData(SaveManager.UserSaveFile, "link to a device", "has been set aside")]
    [InlineData(SaveManager.GameSaveFile, "link out of the folder", "the one before it was loaded")]
    [InlineData(SaveManager.UserSaveFile, "link to nowhere", "has been set aside")]
    [InlineData(SaveManager.GameSaveFile, "link to itself", "the one before it was loaded")]
    [InlineData(SaveManager.GameSaveFile, "huge", "the one before it was loaded")]
    [InlineData(SaveManager.UserSaveFile, "huge", "has been set aside")]
    public void WhatStandsInAFilesPlaceIsSetAsideAndThePreviousCopyServes(
        string name,
        string obstacle,
        string notice
    )
    {
        using var game = new GameRun().Settle();
        // The pause saves once and the restart saves again, which leaves a .previous copy behind
        // the file. The second of play between them sets the two apart.
        App.SetPaused(true);
        App.SetPaused(false);
        game.Run(1);
        var path = Path.Combine(game.DataFolder, name);
        var previous = Array.Empty<byte>();

        game.Restart(() =>
        {
            // Read only here, because the restart's own save has just changed which copy is the
            // previous one.
            previous = File.ReadAllBytes($"{path}.previous");
            // The huge case stays a regular file and is too long only by its added text, so it is
            // described as a file when set aside.
            if (obstacle != "huge")
                Obstacle.Place(obstacle, path);
            else
            {
                // Well formed, and kept as it is by a reader that skips what it does not know.
                SaveFiles.Edit(path, values => values["unknown"] = new string('x', SafeFile.LargestLength));
            }
        });
        game.Run(1);

        Assert.True(Sight.Reads(notice));
        // The previous copy is put back under the main name byte for byte, not just read from
        // where it lay.
        Assert.Equal(previous, File.ReadAllBytes(path));
        Assert.Equal(obstacle == "huge" ? "file" : obstacle, Obstacle.Describe($"{path}.damaged-1"));
        // A second start must find a plain file, set nothing more aside and give no notice, or the
        // player would be told of the same damage again.
        game.Restart();
        game.Run(1);
        Assert.Equal("file", Obstacle.Describe(path));
        Assert.Equal("nothing", Obstacle.Describe($"{path}.damaged-2"));
        // Several of the obstacles are links, and setting one aside must move the link without
        // touching what it points to.
        Obstacle.AssertNothingOutsideChanged();
        Assert.NotEmpty(Stage.Colonists);
        Assert.False(Sight.Reads(notice));
        Assert.All(game.Errors, error => Assert.StartsWith($"Error Loading Data {name}", error));
    }

    [Theory]
    [InlineData(".writing")]
    [InlineData(".keeping")]
    public void AFolderUnderANameThatOnlyWritingUsesIsSetAsideAndTheGameSaves(string suffix)
    {
        using var game = new GameRun().Settle();
        App.SetPaused(true);
        App.SetPaused(false);
        var path = Path.Combine(game.DataFolder, SaveManager.GameSaveFile);
        // The inner folder matters: a plain delete of a directory fails unless it is empty.
        Directory.CreateDirectory(Path.Combine(path + suffix, "inside"));
        var before = File.ReadAllBytes(path);
        // Play moves on for a second, so that the next save has other bytes than the one in
        // before.
        game.Run(1);

        App.SetPaused(true);

        Assert.NotEqual(before, File.ReadAllBytes(path));
        // The former save became the previous copy as in any other save, so the folder in the way
        // cost no step of the writing.
        Assert.Equal(before, File.ReadAllBytes($"{path}.previous"));
        Assert.True(Directory.Exists($"{path}.damaged-1"));
        Assert.False(Path.Exists(path + suffix));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void ABuildingThatNoLongerExistsCostsOnlyItself()
    {
        using var game = SavedColony.Start();
        // Noted without the bed, in order, because the later comparison of the two sequences
        // depends on order too.
        var others = Construction
            .BuildingList.Select(built => built.data.id)
            .Where(id => id != "bed_1")
            .ToList();

        // The text is replaced throughout the file by an id that no building has, as if the bed
        // had been taken out of the game.
        game.Restart(() => SaveFiles.Replace(game.WorldPath(), "bed_1", "hammock"));

        Assert.Equal(others, Construction.BuildingList.Select(built => built.data.id));
        game.AssertSound();
        Assert.True(Sight.Reads("no longer exist"));
        Assert.Equal(2, Stage.Colonists.Count);
    }

    [Theory]
    [InlineData("SaveFile", 25)]
    [InlineData("UserSave", 8)]
    [InlineData("player.colony", 4)]
    public void NoDamageStopsTheGameOrIsThrownAway(string name, int rounds)
    {
        using var game = SavedColony.Start();
        var path = Path.Combine(game.DataFolder, name);
        TheGame.Get().Save();
        App.Quit();
        // Taken after the quit, when the last save has been written, and used to begin each round
        // from the same files.
        var whole = Directory.GetFiles(game.DataFolder).ToDictionary(file => file, File.ReadAllBytes);

        // The seed picks the damage. Assert.All runs the remaining seeds after a failure and
        // reports those that failed.
        Assert.All(
            Enumerable.Range(0, Effort.Rounds(rounds, thorough: 1000)),
            seed =>
            {
                // A file with the save system's extension is damaged as raw bytes, the others as
                // JSON.
                var damaged = name.EndsWith(SaveSystem.extension)
                    ? Damage.ToBytes(whole[path], seed)
                    : Damage.ToJson(whole[path], seed);
                ProcessState.Reset();
                game.Errors.Clear();
                game.Restart(() =>
                {
                    // Copies set aside in the last round go too, so the damage of this round is
                    // always the one numbered 1.
                    Array.ForEach(Directory.GetFiles(game.DataFolder), File.Delete);
                    foreach (var (file, bytes) in whole)
                        File.WriteAllBytes(file, bytes);
                    // With a whole copy behind the damaged file, losing the colony is never
                    // excusable, and at least one colonist must remain.
                    File.WriteAllBytes($"{path}.previous", whole[path]);
                    File.WriteAllBytes(path, damaged);
                });

                game.AssertSound();
                Assert.InRange(Stage.Colonists.Count, 1, 2);
                Assert.All(game.Errors, error => Assert.StartsWith("Error Loading Data ", error));
                // Some damage may leave a file that still loads, and then nothing is set aside.
                // Once an error is logged, the damaged bytes must have been kept exactly.
                if (game.Errors.Count > 0)
                    Assert.Equal(damaged, File.ReadAllBytes($"{path}.damaged-1"));
                App.Quit();
            }
        );
    }
}
