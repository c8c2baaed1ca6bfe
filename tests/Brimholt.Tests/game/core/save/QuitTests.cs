/*
 * Follows a quit whose save fails. App.Quit returns null when all is saved and otherwise the
 * reason, which App.HoldBackQuit puts to the player as a QuitQuestion; the answer comes back
 * through App.QuitAnswered. The tests make the save fail with a hook on the create step and clear
 * the hook when saving should work again.
 */
namespace Brimholt.Tests;

/// <summary>A save that fails as the game quits is told, and the player chooses what becomes of the play.</summary>
public sealed class QuitTests
{
    [Theory]
    [InlineData("Try again", true)]
    [InlineData("Quit without saving", false)]
    public void AQuitWhoseSaveFailsSaysWhyAndAsksWhetherToTryAgain(string answer, bool saving)
    {
        using var game = new GameRun().Settle();
        Stage.Give("iron", 5);
        SafeFile.BeforeOperation = SaveFiles.FailAt("create", SaveFiles.ReadOnly);
        var answers = new List<bool>();
        // The answer is true to try the save again and false to quit without it.
        App.QuitAnswered += answers.Add;

        var why = App.Quit();
        Assert.NotNull(why);
        App.HoldBackQuit(why);
        game.Run(1);
        Assert.True(Sight.Reads("The game could not be saved"));
        Assert.True(Sight.Reads(why));
        Assert.False(Sight.Reads("The last save is kept as it was"));
        game.Player.Press(answer);

        Assert.Equal([saving], answers);
        // Either answer closes the question, even though the cause of the failure is still there.
        Assert.Empty(Sight.Shown<QuitQuestion>());
        SafeFile.BeforeOperation = null;
        // With the hook gone the same quit succeeds, and nothing is left waiting to be written.
        Assert.Null(App.Quit());
        Assert.Empty(SafeFile.Unsaved);
    }

    [Fact]
    public void TheQuestionGoesAndTheQuitGoesAheadOnceALaterSaveSucceeds()
    {
        using var game = new GameRun().Settle();
        SafeFile.BeforeOperation = SaveFiles.FailAt("create", SaveFiles.ReadOnly);
        var answers = new List<bool>();
        App.QuitAnswered += answers.Add;
        App.HoldBackQuit(App.Quit()!);
        game.Run(1);

        SafeFile.BeforeOperation = null;
        // The pause saves the world, and that success answers the open question with true, without
        // a press from the player.
        App.SetPaused(true);
        game.Run(1);

        Assert.Equal([true], answers);
        Assert.Empty(Sight.Shown<QuitQuestion>());
    }

    [Fact]
    public void AWriteThatFailedDuringPlayIsTriedAgainAtTheQuit()
    {
        using var game = new GameRun().Settle();
        SafeFile.BeforeOperation = SaveFiles.FailAt("create", SaveFiles.ReadOnly);
        SaveManager.SaveUserValue("sound", false);
        // The failed write is remembered, so the quit can write the value although nothing sets it
        // again.
        Assert.Single(SafeFile.Unsaved);

        SafeFile.BeforeOperation = null;
        Assert.Null(App.Quit());

        Assert.Contains(
            "\"sound\"",
            File.ReadAllText(Path.Combine(game.DataFolder, SaveManager.UserSaveFile))
        );
    }
}
