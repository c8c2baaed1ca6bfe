/*
 * Defines the tutorial steps a new world starts with and merges them into TutorialData, the table
 * that holds a world's progress. Create sets up the lookups for selection and timed steps, then
 * merges the steps; CreateOrUpdateTutorials merges them again through AddTutorial, which can mark
 * them completed. Merge adds a missing step whole but gives one already held only its callbacks,
 * so repeated merging does not lose progress. The callbacks do the visible work, such as spawning
 * the first colonists once the stockpile is placed.
 */
using static TutorialState;

public sealed partial class TutorialManager
{
    /// <summary>The table that a new world starts with.</summary>
    public static readonly IReadOnlyList<SaveTutorialData> InitialTutorialData =
    [
        new(Tutorial.PlaceStockpile, Active, OnComplete: () => Instance.WelcomeFirstColonists()),
        new(Tutorial.BuildStockpile, Active, ActivateTutorialOncomplete: Tutorial.MarkWood),
        new(Tutorial.ColonistButton, Active),
        new(Tutorial.SelectFurniture, Completed, IsOneTime: true),
        new(Tutorial.SelectDecoration, Inactive, IsOneTime: true),
        new(Tutorial.SelectWorkbench, Inactive, IsOneTime: true),
        new(
            Tutorial.SelectColonist,
            Inactive,
            OnActivate: PointAtFirstColonist,
            OnComplete: ClearColonistPips,
            IsOneTime: true
        ),
        new(Tutorial.StoreItem, Active, ActivateTutorialOncomplete: Tutorial.TrackWish),
        new(Tutorial.BuildKitchen, Active),
        new(
            Tutorial.MarkWood,
            Inactive,
            OnComplete: PointAtCancelButton,
            Description: $"Chop {InlineIcon.WOOD}"
        ),
        new(Tutorial.BuildRoom, Active, Description: "Build a bedroom"),
        new(Tutorial.PlantWheat, Active, Description: $"Plant {InlineIcon.WHEAT}"),
        new(Tutorial.PlaceFurniture, Active, Description: "Build furniture"),
        new(Tutorial.TrackWish, Inactive, Description: "Track wish"),
        new(Tutorial.GetWood, Active, OnComplete: () => Instance.Activate(Tutorial.TrackWish)),
        new(Tutorial.UseTask, Inactive, IsOneTime: true),
        new(Tutorial.Victory, Active),
        new(Tutorial.MentionKing, Inactive, IsOneTime: true),
        new(
            Tutorial.FirstEverColonistUnlocked,
            Inactive,
            ActivateTutorialOncomplete: Tutorial.UseTask,
            IsOneTime: true
        ),
        new(Tutorial.Review, Active, IsOneTime: true),
        new(Tutorial.SeeFirstWorld, Active, IsOneTime: true),
        new(Tutorial.PlantAdvancedCrops, Active),
        new(Tutorial.GatherAdvancedMaterials, Active),
        new(Tutorial.BuildBar, Active),
        new(Tutorial.BuildBrewery, Active),
    ];

    /// <summary>
    /// Hands out the shared table itself, not a copy.
    /// </summary>
    public static IReadOnlyList<SaveTutorialData> CreateTutorials() => InitialTutorialData;

    public void CreateOrUpdateTutorials()
    {
        foreach (var step in InitialTutorialData)
            AddTutorial(step);
    }

    /// <summary>
    /// With SkipTutorials each step except Victory is passed on as Completed. That state reaches
    /// only steps TutorialData lacks, because Merge keeps the state of those it holds.
    /// </summary>
    public void AddTutorial(SaveTutorialData record) =>
        Merge(
            GameData.Get().SkipTutorials && record.ID != Tutorial.Victory
                ? record with
                {
                    State = Completed,
                }
                : record
        );

    /// <summary>
    /// Does nothing when no colonist is registered or the first has no CharacterFX.
    /// </summary>
    private static void PointAtFirstColonist() =>
        ColonistManager.Get().RegisteredColonists.FirstOrDefault()?.GetComponent<CharacterFX>()?.CreatePip();

    /// <summary>
    /// Clears every colonist, since the one that was pointed at need not be first in the list any
    /// more.
    /// </summary>
    private static void ClearColonistPips()
    {
        foreach (var colonist in ColonistManager.Get().RegisteredColonists)
            colonist.GetComponent<CharacterFX>()?.ClearPip();
    }

    /// <summary>
    /// Runs when MarkWood completes, and is skipped if the cancel control has no SmallButton.
    /// </summary>
    private static void PointAtCancelButton() =>
        UIManager.Instance.BuildInfoCancel.GetComponent<SmallButton>()?.SetPipVisibility(true);

    private static void IntroduceColonists()
    {
        foreach (var colonist in ColonistManager.Get().RegisteredColonists)
            UIManager.Instance.NewColonistState(colonist.Character);
    }

    /// <summary>
    /// Completing PlaceStockpile calls this through Instance, looked up at that moment, so the
    /// static table is not tied to one manager.
    /// </summary>
    private void WelcomeFirstColonists()
    {
        var display = UIManager.Instance;
        display.ActionButton.UpdateData(new ButtonDisplayData(display.ActionButtonData));
        MoodManager.Instance.SpawnInitialColonists();
        display.DefaultState();
        // IntroduceColonists reads the registered colonists only when the delay has passed, so
        // those spawned above must be registered by then.
        this.RunAfterSeconds(IntroduceColonists, FIRST_COLONIST_POPUP_DELAY);
    }

    private void Create()
    {
        // Links each kind of info panel to its selection step; a new panel with such a step needs
        // an entry here and one in InitialTutorialData.
        _selectionTutorials = new()
        {
            [InfoPanelType.FURNITURE] = Tutorial.SelectFurniture,
            [InfoPanelType.DECORATION] = Tutorial.SelectDecoration,
            [InfoPanelType.FACTORY] = Tutorial.SelectWorkbench,
            [InfoPanelType.COLONIST] = Tutorial.SelectColonist,
        };
        // SelectColonist starts Inactive in the table and is queued here with its play time in
        // seconds.
        _inactiveTimedTutorials = [new(Tutorial.SelectColonist, TAP_COLONIST_TUTORIAL_DELAY)];
        LoadTutorialActions();
    }

    /// <summary>Also adds the steps that a world from an older version lacks.</summary>
    private void LoadTutorialActions()
    {
        foreach (var step in InitialTutorialData)
            Merge(step);
    }

    /// <summary>A step that the table holds already takes only the actions.</summary>
    private void Merge(SaveTutorialData step) =>
        TutorialData[step.ID] = TutorialData.TryGetValue(step.ID, out var held)
            ? held with
            {
                OnActivate = step.OnActivate,
                OnComplete = step.OnComplete,
            }
            : step;
}
