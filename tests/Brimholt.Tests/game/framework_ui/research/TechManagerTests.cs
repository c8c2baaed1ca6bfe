/*
 * Runs one technology, defined in a temporary content folder, through a bare game. Progress must
 * follow game hours and the finished bonus must outlive the manager.
 */
namespace Brimholt.Tests;

public sealed class TechManagerTests
{
    [Fact]
    public void ResearchRunsOnGameHoursAndItsBonusNeedsNoManager()
    {
        using var extra = new TempFolder();
        var folder = Directory.CreateDirectory(Path.Combine(extra.Path, TheData.load_folder));
        File.WriteAllText(
            Path.Combine(folder.FullName, "research.yaml"),
            "TechData: [{ id: boots, craft_duration: 0.5, effect: MoveSpeed, value: 0.25 }]"
        );
        // The temporary folder is listed after the game's own, and supplies the short duration and
        // the bonus that the numbers below rely on.
        var content = ContentLibrary.Load([GameSetup.ContentFolder, extra.Path], typeof(GameSetup).Assembly);
        using var game = new GameRun(adjust: options => options with { Content = content });
        var (boots, walker) = (TechData.Get("boots")!, Stage.AddColonist(Stage.Home).Character);

        TechManager.StartTechResearch(boots);
        TheGame.Get().Pause();
        game.Run(1);
        TheGame.Get().Unpause();
        game.Run(GameRun.Hours(0.25f));
        // 0.25 of 0.5 hours is half; the paused second added nothing.
        Assert.Equal(0.5f, TechManager.GetTechProgressPercent(boots), 0.01);
        Assert.Equal(0, walker.GetBonusValue(BonusType.MoveSpeed));

        // 0.25 + 0.26 = 0.51 hours, just past the duration.
        game.Run(GameRun.Hours(0.26f));
        TechManager.Get()!.Destroy();
        game.Step();

        Assert.Equal(0.25f, walker.GetBonusValue(BonusType.MoveSpeed));
        Assert.True(new ItemData { craft_requirements = [boots] }.HasRequirements());
    }
}
