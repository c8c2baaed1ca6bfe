namespace Brimholt.Engine;

/// <summary>Everything that a run takes from outside. The same options and input give the same run.</summary>
public sealed record AppOptions
{
    public required ContentLibrary Content { get; init; }

    /// <summary>By name, what makes each scene's root objects, in the order they are to be created.</summary>
    public required IReadOnlyDictionary<string, Func<IEnumerable<SceneObject>>> Scenes { get; init; }

    /// <summary>Where saves, preferences and reports are kept.</summary>
    public required string DataFolder { get; init; }

    public int Seed { get; init; }
    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    /// <summary>The run before on the same data folder ended without saving its play, as its folder lock tells.</summary>
    public bool LastPlayUnsaved { get; init; }

    /// <summary>Lets an exception out of a component end the run, as a test wants.</summary>
    public bool StopOnFault { get; init; }
}
