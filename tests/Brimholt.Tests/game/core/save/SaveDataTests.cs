/*
 * Covers the save record and what is stored next to it: named saves, values kept under an object's
 * id, and the player's profile. The tests change the state through SaveData, UniqueID or
 * SaveManager, and several then call Restart and read it back, so that what they see has been
 * through a file. The constructor starts a scene with a paused TheGame for each test.
 */
namespace Brimholt.Tests;

public sealed class SaveDataTests : TestApp
{
    public SaveDataTests() => Start(() => [new SceneObject("Clock") { new TheGame { paused = true } }]);

    [Fact]
    public void TheLastSavedRecordIsTheNextRunsRecord()
    {
        var record = SaveData.Get();
        Assert.Equal(("player", 1, 6f), (record.filename, record.day, record.day_time));
        record.day = 4;
        record.GetItem("stack").pos = new Vector3(1, 2, 3);
        // The value is capped by the max given with it, so 120 is stored as 100.
        record.SetAttributeValue(AttributeType.Heat, 120, max: 100);
        // GetXPI gives whole points and cuts off the fraction, so 7.9 reads as 7 below.
        record.colonists["ada"] = new() { xps = { ["mining"] = 7.9f } };
        // A record saved with a null member must load with a usable object in its place.
        record.quest_data = null!;
        Assert.True(SaveData.Save("second", record));

        Restart();

        var loaded = SaveData.Get();
        Assert.Equal(("second", 4, record.last_save), (loaded.filename, loaded.day, loaded.last_save));
        Assert.Equal(
            (new Vector3Data(1, 2, 3), 100f, 7),
            (
                loaded.GetItem("stack").pos,
                loaded.GetAttributeValue(AttributeType.Heat),
                loaded.colonists["ada"].GetXPI("mining")
            )
        );
        Assert.NotNull(loaded.quest_data);
        Assert.Equal(["second"], SaveSystem.GetAllSave());

        // With its last save deleted, the game falls back to a fresh record, which begins on day
        // 1.
        TheGame.DeleteGame("second");
        Assert.Equal((1, false), (SaveData.Get().day, SaveData.HasLastSave()));
    }

    [Fact]
    public void PlayTimeIsKeptToTheFrameAndAnOlderRecordsSingleStillLoads()
    {
        // Writes a record with two members, the play time as a float. The double read from it must
        // give the same float when cast back.
        SaveSystem.SaveFile("older", new { day = 17, play_time = 5943.76f });
        var older = SaveData.Load("older")!;
        Assert.Equal((17, 5943.76f), (older.day, (float)older.play_time));

        older.play_time = 530_000;
        older.play_time += Frame;
        Assert.True(older.Save());
        Restart();

        // Compared without a tolerance: a float could not hold a single frame on top of 530,000,
        // but a double keeps it.
        Assert.Equal(530_000.0 + Frame, SaveData.Get().play_time);
    }

    [Theory]
    [InlineData(" ")]
    [InlineData("a.b")]
    [InlineData("inner/save")]
    [InlineData("inner\\save")]
    public void AnInvalidNameTouchesNoFile(string name)
    {
        // The bystander lies where the name would lead if it were joined to the folder unchecked,
        // so a save, load or delete that let the name through would hit it.
        var bystander = Path.Combine(DataFolder, name + SaveSystem.extension);
        Directory.CreateDirectory(Path.GetDirectoryName(bystander)!);
        File.WriteAllText(bystander, "mine");

        Assert.False(TheGame.Get().Save(name));
        Assert.False(TheGame.Load(name));
        TheGame.DeleteGame(name);

        Assert.Equal("mine", File.ReadAllText(bystander));
    }

    [Fact]
    public void ACloneSharesNothing()
    {
        SaveData.Get().GetZone("field").size = 3;

        var clone = SaveData.Get().DeepClone();
        SaveData.Get().GetZone("field").size = 5;

        Assert.Equal(3, clone.GetZone("field").size);
    }

    [Fact]
    public void ValuesAndHidingFollowAnObjectsId()
    {
        var identity = Scene.Spawn<UniqueID>();
        // Without an id there is no key to store the value under, so it is dropped and not kept
        // for later.
        identity.SetInt("workers", 3);
        Assert.False(identity.HasInt("workers"));

        identity.SetUID("mill");
        identity.SetInt("workers", 3);
        identity.Hide();
        Assert.Same(identity.Owner, UniqueID.GetByID("mill"));
        SceneNav.RestartLevel();
        Step();
        Assert.False(UniqueID.HasID("mill"));

        // A new object with the same id takes over both the stored number and the hidden state, as
        // these belong to the id and not to the object.
        var successor = Scene.Spawn(new SceneObject("Mill") { new UniqueID { uid = "mill" } });
        Step();
        Assert.Equal((3, false), (successor.Require<UniqueID>().GetInt("workers"), successor.ActiveSelf));
        successor.Require<UniqueID>().RemoveAllSubUIDs();
        // Values are filed under the id, an underscore and their own name, here "mill" and
        // "workers".
        Assert.False(SaveData.Get().HasCustomInt("mill_workers"));
    }

    [Fact]
    public void PreparingIdsKeepsTheFirstOfTwins()
    {
        // The first "a" keeps its id. Its twin gets a random one after its prefix, and the
        // identity without an id gets a random one with no prefix.
        List<UniqueID> identities = [new() { uid = "a" }, new() { uid = "a", uid_prefix = "tree_" }, new()];

        UniqueID.GenerateAll(identities);

        Assert.Matches(
            "^a tree_[A-Za-z0-9]{11,16} [A-Za-z0-9]{11,16}$",
            string.Join(' ', identities.Select(identity => identity.uid))
        );
    }

    [Fact]
    public void AProfileGainsOnlyWhatItLacks()
    {
        SaveManager.SaveUserValue(SaveKeys.ID, "known");
        // Added twice on purpose: with unique set, the list must still hold one entry at the end.
        for (var i = 0; i < 2; i++)
            SaveExtensions.AddToList(
                SaveKeys.COMPLETED_ONE_TIME_TUTORIALS,
                SaveManager.UserSaveFile,
                Tutorial.Review,
                unique: true
            );
        var started = SaveManager.GetTimeStartedPlaying();
        SaveManager.IncrementRunCount();

        Restart();

        Assert.Equal(
            ("known", started, 1),
            (SaveManager.GetPlayerID(), SaveManager.GetTimeStartedPlaying(), SaveManager.GetRunCount())
        );
        Assert.Equal(
            [Tutorial.Review],
            SaveManager.LoadUserValue<List<Tutorial>>(SaveKeys.COMPLETED_ONE_TIME_TUTORIALS)
        );
    }
}
