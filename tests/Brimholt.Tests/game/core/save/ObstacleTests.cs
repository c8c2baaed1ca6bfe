/*
 * Puts folders, links and other obstacles at the names beside the save files, and makes single
 * steps of a save fail. The first test expects the obstacle to be moved aside in silence and the
 * colony to be saved and loaded as usual. The second throws from the hook SafeFile.BeforeOperation
 * and expects a notice, no half-written files, and a next start without complaint.
 */
namespace Brimholt.Tests;

/// <summary>Whatever stands where the game keeps a file, and is not one, costs nothing of the colony.</summary>
public sealed class ObstacleTests
{
    private static readonly string[] SideNames =
    [
        "SaveFile.previous",
        "SaveFile.writing",
        "SaveFile.keeping",
        "SaveFile.disk-full",
        "UserSave.previous",
        "UserSave.writing",
        "UserSave.keeping",
        Analytics.FileName,
    ];

    /// <summary>
    /// Pairs each side name with each kind of obstacle, so a new entry in either list is tested
    /// without further change.
    /// </summary>
    public static TheoryData<string, string> SideNamesAndKinds()
    {
        var cases = new TheoryData<string, string>();
        foreach (var name in SideNames)
        foreach (var kind in Obstacle.Kinds)
            cases.Add(name, kind);
        return cases;
    }

    [Theory]
    [MemberData(nameof(SideNamesAndKinds))]
    public void AtANameBesideAFileItIsSetAsideWithNoWordAndTheGameSaves(string name, string kind)
    {
        using var game = new GameRun().Settle();
        App.SetPaused(true);
        App.SetPaused(false);
        var path = Path.Combine(game.DataFolder, name);

        game.Restart(() =>
        {
            // The earlier saves have left a real previous copy, which has to make room for the
            // obstacle.
            if (name.EndsWith(".previous"))
                File.Delete(path);
            Obstacle.Place(kind, path);
        });
        game.Run(1);
        // Changes the colony after the obstacle was met, so finding the iron after the second
        // restart proves that a later save worked.
        Stage.Give("iron", 5);
        game.Restart();
        game.Run(1);

        Assert.Equal(5, Stage.Stock.Data.GetQuantity("iron"));
        Assert.Empty(game.Errors);
        Assert.Empty(SafeFile.Troubles);
        Assert.DoesNotContain(Sight.Texts(), text => text.Contains("could not") || text.Contains("damaged"));
        // The name is free again or holds a regular file. The obstacle itself must be found once
        // among the set-aside entries, still of its own kind.
        Assert.Contains(Obstacle.Describe(path), (string[])["file", "nothing"]);
        var setAside = Directory.GetFileSystemEntries(game.DataFolder, "*.damaged-*");
        Assert.Equal(kind, Obstacle.Describe(Assert.Single(setAside)));
        Obstacle.AssertNothingOutsideChanged();
    }

    [Theory]
    [InlineData("SaveFile", "create")]
    [InlineData("SaveFile", "keep")]
    [InlineData("SaveFile", "replace")]
    [InlineData("UserSave", "keep")]
    public void AFailedSaveLeavesNothingThatTheNextStartTakesForACutShortOne(string name, string step)
    {
        using var game = new GameRun().Settle();
        App.SetPaused(true);
        App.SetPaused(false);
        // Called with the name of each step before it is done; throwing here makes that step fail
        // as a refused permission would.
        SafeFile.BeforeOperation = operation =>
        {
            if (operation == step)
                throw new UnauthorizedAccessException("Not allowed");
        };
        // A user value is written at once when it is set, while the world is written by the pause.
        if (name == SaveManager.UserSaveFile)
            SaveManager.SaveUserValue("anything", 1);
        else
        {
            Stage.Give("iron", 5);
            App.SetPaused(true);
        }
        game.Run(1);

        Assert.True(Sight.Reads("could not be saved"));
        Assert.False(Sight.Reads("disk"));
        // Only the file and its previous copy may remain, since a leftover .writing or .keeping
        // could be taken for a save that was cut short.
        Assert.All(
            Directory.GetFiles(game.DataFolder, $"{name}*"),
            left => Assert.Contains(Path.GetFileName(left), (string[])[name, $"{name}.previous"])
        );
        // Removed before the restart, which saves as well and would fail at the same step.
        SafeFile.BeforeOperation = null;
        game.Restart();
        game.Run(1);
        Assert.Empty(SafeFile.Troubles);
        Assert.False(Sight.Reads("last time"));
    }
}
