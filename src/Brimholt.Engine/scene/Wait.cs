namespace Brimholt.Engine;

/// <summary>What a routine yields. Every wait but <see cref="FrameEnd"/> lasts into a later frame.</summary>
public readonly struct Wait
{
    internal float Duration { get; private init; }
    internal Func<bool>? Condition { get; private init; }
    internal bool IsFrameEnd { get; private init; }

    public static Wait NextFrame => default;

    /// <summary>Until after the next round of <c>OnFrameEnd</c> hooks.</summary>
    public static Wait FrameEnd => new() { IsFrameEnd = true };

    /// <summary>Frame time, which the game's own pause and speed do not touch.</summary>
    public static Wait Seconds(float duration) => new() { Duration = duration };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
}
