/// <summary>A step that becomes active after some seconds of play.</summary>
public record struct TimedTutorial(
    [property: Saved] Tutorial Tutorial,
    [property: Saved] float ActivatesAtPlayTime
);
