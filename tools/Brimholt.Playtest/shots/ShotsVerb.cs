/*
 * Builds the "shots" command, which runs five tours in turn over one shared Album. Each tour gets
 * the album's size and its Take callback and hands back its errors. These are joined with the
 * album's own flaws, and a single error is enough to make the command fail.
 */
using System.CommandLine;

namespace Brimholt.Playtest;

internal static class ShotsVerb
{
    public static Command Command()
    {
        var folder = new Argument<string>("DIR");
        var width = new Option<int>("--width")
        {
            Description = "In pixels; the shape is 16:9",
            DefaultValueFactory = _ => Screen.DefaultSize.X,
        };
        var command = new Command("shots", "Pictures every state and panel with the real renderer.")
        {
            folder,
            width,
        };
        command.SetAction(given => Run(given.GetRequiredValue(folder), given.GetValue(width)));
        return command;
    }

    private static int Run(string folder, int width)
    {
        // Multiplying before dividing keeps the integer arithmetic from giving 0; the remainder is
        // dropped, so a width of 1000 gives a height of 562.
        using var album = new Album(folder, new(width, width * 9 / 16));
        List<string> errors = [];
        errors.AddRange(DisplayTour.Run(album.Size, album.Take));
        errors.AddRange(WorldTour.Run(album.Size, album.Take));
        errors.AddRange(ColonyTour.Run(album.Size, album.Take));
        errors.AddRange(SkirmishTour.Run(album.Size, album.Take));
        errors.AddRange(ScreensTour.Run(album.Size, album.Take));
        // Read after the last tour, since AddRange copies only the flaws present at that moment.
        errors.AddRange(album.Flaws);
        errors.ForEach(Console.Error.WriteLine);
        return Outcome.Report(new { Shots = album.Count, Errors = errors.Count }, errors.Count == 0);
    }
}
