namespace Brimholt.Engine;

/// <summary>A run of pictures, shown for equal times, with named moments along the way.</summary>
public sealed class AnimationClip
{
    /// <summary>The <see cref="Animator"/> flag or trigger that plays it. The unnamed clip plays when no other does.</summary>
    public string Name = "";

    /// <summary>Seconds, at speed 1.</summary>
    public float Duration = 1;

    public List<Sprite> Frames = [];
    public List<AnimationEvent> Events = [];
}

/// <summary>A moment of a clip, in seconds from its start and short of its end.</summary>
public record struct AnimationEvent(float Time, string Name);
