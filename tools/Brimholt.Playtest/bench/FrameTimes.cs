namespace Brimholt.Playtest;

/// <summary>What the frames of a stretch of play cost, each up to its finished draw list.</summary>
internal sealed record FrameTimes(List<double> SortedMilliseconds, long Bytes)
{
    public double Median => Percentile(50);
    public double Longest => SortedMilliseconds[^1];
    public double BytesPerFrame => Bytes / SortedMilliseconds.Count;

    /// <remarks>Whatever <paramref name="play"/> does between two frames counts towards the second.</remarks>
    public static FrameTimes Of(GameRun game, Timepiece timepiece, Action play)
    {
        var (list, times) = (new DrawList(), new List<double>());
        var (bytes, last) = (GC.GetAllocatedBytesForCurrentThread(), timepiece.Milliseconds);
        game.AfterFrame += EndFrame;
        play();
        game.AfterFrame -= EndFrame;
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        return game.Errors is [var error, ..]
            ? throw new InvalidOperationException(error)
            : new([.. times.Order()], bytes);

        void EndFrame()
        {
            App.Draw(list);
            var now = timepiece.Milliseconds;
            times.Add(now - last);
            last = now;
        }
    }

    public double Percentile(int percent) =>
        SortedMilliseconds[(SortedMilliseconds.Count - 1) * percent / 100];
}
