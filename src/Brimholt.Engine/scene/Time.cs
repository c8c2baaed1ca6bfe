namespace Brimholt.Engine;

/// <summary>The engine's clock, in seconds. The host supplies it, so a run can be replayed.</summary>
public static class Time
{
    /// <summary>A stall, such as a sleeping laptop, must not pass for that much play.</summary>
    public const float LongestFrame = 1 / 3f;

    static Time() => ProcessState.OnReset(() => (Delta, Elapsed, Real, FrameCount) = (0, 0, 0, 0));

    public static float Delta { get; private set; }

    /// <summary>The sum of every <see cref="Delta"/> since the app started.</summary>
    public static double Elapsed { get; private set; }

    /// <summary>Like <see cref="Elapsed"/>, but with stalls counted whole.</summary>
    public static double Real { get; private set; }

    public static long FrameCount { get; private set; }

    /// <summary>The local date and time.</summary>
    public static DateTime Now => App.Options.WallClock.GetLocalNow().DateTime;

    internal static void Advance(float seconds)
    {
        Delta = MathF.Min(seconds, LongestFrame);
        Elapsed += Delta;
        Real += seconds;
        FrameCount++;
    }
}
