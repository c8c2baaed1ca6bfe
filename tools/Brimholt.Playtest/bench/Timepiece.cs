using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Brimholt.Playtest;

/// <summary>Tells either the time that has passed, or the part of it in which the calling thread ran.</summary>
internal sealed class Timepiece(bool threadTime)
{
    private const int ThreadClock = 3;

    public double Milliseconds
    {
        get
        {
            if (!threadTime)
                return Stopwatch.GetElapsedTime(0).TotalMilliseconds;
            _ = clock_gettime(ThreadClock, out var time);
            return time.Seconds * 1e3 + time.Nanoseconds / 1e6;
        }
    }

    public double Time(Action work)
    {
        var start = Milliseconds;
        work();
        return Milliseconds - start;
    }

    [DllImport("libc")]
    private static extern int clock_gettime(int clock, out TimeSpec time);

    private readonly record struct TimeSpec(long Seconds, long Nanoseconds);
}
