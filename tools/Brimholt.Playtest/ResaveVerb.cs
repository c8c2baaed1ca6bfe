/*
 * Loads the world in a data folder, saves it before any frame is stepped, and reports how many
 * constructions it holds and how many file troubles arose. With --forever it then steps and saves
 * until the process is killed.
 */
using System.CommandLine;

namespace Brimholt.Playtest;

/// <summary>The game in a process of its own that does nothing but load and save, to be compared or killed.</summary>
internal static class ResaveVerb
{
    public static Command Command()
    {
        var folder = new Argument<string>("folder") { Description = "The data folder" };
        var forever = new Option<bool>("--forever")
        {
            Description = "Go on to save after every frame, until killed",
        };
        var command = new Command(
            "resave",
            "Loads a saved world and saves it again before any time has passed."
        )
        {
            folder,
            forever,
        };
        command.SetAction(result => Run(result.GetRequiredValue(folder), result.GetValue(forever)));
        return command;
    }

    private static int Run(string folder, bool forever)
    {
        App.Start(
            new()
            {
                Content = GameSetup.LoadContent(),
                Scenes = GameSetup.Scenes,
                DataFolder = folder,
                StopOnFault = true,
            },
            TheGame.ENTRY_SCENE
        );
        // Saved before the report, so that troubles from the save count as well as those from the
        // load.
        AutoSaveManager.Instance.Save();
        var exitCode = Outcome.Report(
            new { Constructions = Construction.BuildingList.Count, Troubles = SafeFile.Troubles.Count },
            SafeFile.Troubles.Count == 0
        );
        // The report is already printed when this loop begins, so whoever reads it knows that one
        // save is done. The exit code below is reached only without --forever.
        while (forever)
        {
            App.Step(GameRun.Frame);
            AutoSaveManager.Instance.Save();
        }
        return exitCode;
    }
}
