namespace Brimholt.Engine;

/// <summary>What a routine yields. Every wait lasts into a later frame.</summary>
public readonly struct Wait
{
    internal float Duration { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    public static Wait NextFrame => default;

    /// <summary>Frame time, which the game's own pause and speed do not touch.</summary>
    public static Wait Seconds(float duration) => new() { Duration = duration };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
}
