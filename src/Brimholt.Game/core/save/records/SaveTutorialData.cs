namespace Tamberlyn;

/// <summary>One step of a world's tutorial. Its actions are attached again after a restore.</summary>
public record struct SaveTutorialData(
    [property: Saved] Tutorial ID,
    [property: Saved] TutorialState State,
    Action? OnActivate = null,
    Action? OnComplete = null,
    [property: Saved] string Description = "",
    [property: Saved] Tutorial ActivateTutorialOncomplete = Tutorial.Invalid,
    [property: Saved] bool IsOneTime = false
);
