/*
 * Moves or deletes the data folder under a running game and checks where the next save goes. In
 * the first test another folder takes the old path, and the saves must reach the moved one and
 * leave the newcomer alone. In the second nothing is left to write to, so the quit must report a
 * failure and not create the folder again.
 */
namespace Brimholt.Tests;

/// <summary>The game writes only into the folder it holds, wherever that goes while it plays.</summary>
public sealed class MovedFolderTests
{
    [Fact]
    public void SavesFollowAMovedFolderAndNeverGoIntoANewOneAtItsOldPath()
    {
        using var game = new GameRun().Settle();
        App.SetPaused(true);
        App.SetPaused(false);
        var away = game.DataFolder + ".away";
        Directory.Move(game.DataFolder, away);
        // As a second game makes it, with a world of its own.
        Directory.CreateDirectory(game.DataFolder);
        // This text is no valid save, so the game would show itself by overwriting it or setting
        // it aside.
        File.WriteAllText(Path.Combine(game.DataFolder, SaveManager.GameSaveFile), "another game's world");

        try
        {
            // The item, the event and the log line each give the game something to write after the
            // move.
            Stage.Give("iron", 5);
            Analytics.LogEvent("moved", []);
            Log.Info("A line for the log.");
            Assert.Null(App.Quit());

            Assert.Equal(
                [SaveManager.GameSaveFile],
                Directory.GetFileSystemEntries(game.DataFolder).Select(Path.GetFileName)
            );
            Assert.Equal(
                "another game's world",
                File.ReadAllText(Path.Combine(game.DataFolder, SaveManager.GameSaveFile))
            );
            ProcessState.Reset();
            // A new run on the moved folder proves that the iron was saved there. It is disposed
            // at the end of the try block, before the folder is deleted.
            using var moved = new GameRun(dataFolder: away);
            Assert.Equal(5, Stage.Stock.Data.GetQuantity("iron"));
            Assert.Contains("moved", File.ReadAllText(Path.Combine(away, Analytics.FileName)));
        }
        finally
        {
            Directory.Delete(away, recursive: true);
        }
    }

    [Fact]
    public void AFolderRemovedDuringPlayIsToldAsASaveThatFailed()
    {
        using var game = new GameRun().Settle();
        App.SetPaused(true);
        App.SetPaused(false);
        Directory.Delete(game.DataFolder, recursive: true);

        Stage.Give("iron", 5);
        var unsaved = App.Quit();
        game.Run(1);

        Assert.NotNull(unsaved);
        Assert.True(Sight.Reads("could not be saved"));
        Assert.False(Directory.Exists(game.DataFolder));
        // Put back only after the check that it is gone, and before the run is disposed.
        Directory.CreateDirectory(game.DataFolder);
    }
}
