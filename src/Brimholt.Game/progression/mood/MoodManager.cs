/// <summary>Averages the colonists' moods, and brings a new colonist for each target that the average has reached.</summary>
public sealed class MoodManager : SceneSingleton<MoodManager>, ISave
{
    public const int INITIAL_COLONISTS = 1;
    public const float NEW_COLONIST_VISIT_DISTANCE = 0.7f;

    /// <summary>From the camera: the first colonist walks in from out of sight.</summary>
    public static readonly Vector3 COLONIST_SPAWN_OFFSET = new(-13, -5, 0);

    private const float SpawnRadius = 5;
    private const float InitialColonistSpacing = 3;
    private const float NoAverageYet = -1;

    /// <summary>Those still to be used, the next one first.</summary>
    [Saved]
    public List<float> PopulationTargets = [];

    /// <summary>Moods are never below 0, so any average beats this.</summary>
    [Saved(Min = NoAverageYet)]
    public float HighestAverageMood = NoAverageYet;

    public ColonistData NewColonistData = null!;

    /// <summary>Read for its list of needs.</summary>
    public Template ColonistPrefab = null!;

    /// <summary>Scarcity checks per real second.</summary>
    // Far slower, and the wait between updates overflows to infinity, so that they stop; once in 100 seconds is slow enough.
    [AtLeast(0.01)]
    public float SlowUpdatesPerSecond = 0.25f;

    private float update_timer;

    /// <summary>
    /// As of the last frame, whereas AverageTargetMood is worked out anew on each read.
    /// </summary>
    public float AverageMood { get; private set; }
    public float AverageTargetMood => Average(static mood => mood.TargetMood.Value);
    public MoodDirection Direction => MoodDirections.Between(AverageMood, AverageTargetMood);
    public float? NextTarget => PopulationTargets.Count > 0 ? PopulationTargets[0] : null;
    /// <summary>
    /// Judged by the highest average, so a later fall in mood does not withdraw the invitation.
    /// With no targets left, the comparison with null is false.
    /// </summary>
    public bool ColonistReadyToUnlock => HighestAverageMood >= NextTarget;

    private static List<float> ConfiguredTargets => GameData.Get().MoodConfig.PopulationTargets;
    private static int ColonistCount => ColonistManager.Get().RegisteredColonists.Count;

    /// <summary>
    /// Rounds down, so 49.9 reads 49 and -0.5 reads -1. A small gain such as 0.4 shows as +0.
    /// </summary>
    public static string FormatMood(float mood, bool showSign) =>
        $"{(showSign && mood > 0 ? "+" : "")}{Maths.FloorToInt(mood)}";

    /// <summary>Invites the next colonist.</summary>
    public void SpawnColonist()
    {
        // Guards only against running out of targets. Whether the next one has been reached is for
        // the caller to ask of ColonistReadyToUnlock.
        if (NextTarget is null)
            return;
        var newcomer = CreateColonist();
        // Read after the creation, so that the newcomer is included.
        var count = ColonistCount;
        if (count >= TutorialManager.VICTORY_AT_COLONISTS)
            TutorialManager.Instance.Complete(Tutorial.Victory);
        UIManager.Instance.NewColonistState(newcomer.Character);
        AnalyticsManager.LogEvent(EventKeys.UnlockColonist, [new(ParameterKeys.ColonistCount, count)]);
        AnalyticsManager.LogEvent(string.Format(EventKeys.UnlockColonistN, count), []);
    }

    public void SpawnInitialColonists()
    {
        for (var i = 0; i < INITIAL_COLONISTS; i++)
            CreateColonist();

        // Without a main camera the offset is taken from the origin.
        var place = (Camera.Main?.Transform.Position ?? default) + COLONIST_SPAWN_OFFSET;
        foreach (var colonist in ColonistManager.Get().RegisteredColonists)
        {
            // Replaces the random position that CreateColonist gave.
            colonist.Transform.Position = WithinReachOfColony(place.XY());
            place.Y += InitialColonistSpacing;
            // With no buildings yet, the colonist stays where it was put.
            if (Construction.BuildingList is [var first, ..])
                colonist.Character.MoveToTarget(first.Interactable, auto: true);
            colonist.Wish.TryToGetWish();
        }
    }

    public Colonist CreateColonist() =>
        Colonist.Create(NewColonistData, WithinReachOfColony(GetSpawnPos().XY()), Quaternion.Identity);

    public Vector3 GetSpawnPos()
    {
        // Distance and angle are each drawn evenly, so positions crowd towards the centre: half of
        // them fall within 2.5 of it, a quarter of the area.
        var radius = Rng.Range(0, SpawnRadius);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Rng.Range(0f, 360f)));
        return Transform.Position
            - Transform.Forward * (Interactable.MIN_DISTANCE_TO_INTERACT + 1)
            + new Vector3(cos, sin, 0) * radius;
    }

    /// <summary>Each colonist after the first uses up one target.</summary>
    public void OnRegisterColonist(Colonist colonist)
    {
        // Worked out from the head count rather than by removing one each time, so a list restored
        // from a save is not cut twice. With 4 configured targets and 3 colonists, 2 must remain:
        // a full list loses 2, a list already down to 2 loses none.
        var left = Math.Max(0, ConfiguredTargets.Count - Math.Max(0, ColonistCount - 1));
        PopulationTargets.RemoveRange(0, Math.Max(0, PopulationTargets.Count - left));
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // A copy, because entries are removed as the colony grows, while OnRegisterColonist still
        // needs the full configured count.
        PopulationTargets = [.. ConfiguredTargets];
        // Done before OnStarted, which may already create the first colonist.
        ColonistManager.Get().OnRegisterColonist += OnRegisterColonist;
    }

    protected override void OnStarted()
    {
        // With a save, the first colonist comes only if the stockpile step is complete and the
        // population is 0. Without one, it comes here only when tutorials are skipped.
        var needsFirstColonist = SaveManager.GameSaveExists()
            ? TutorialManager.Instance.IsComplete(Tutorial.PlaceStockpile) && Colonist.CountPopulation() == 0
            : GameData.Get().SkipTutorials;
        if (needsFirstColonist)
            SpawnInitialColonists();
    }

    protected override void OnFrame()
    {
        AverageMood = Average(static mood => mood.CurrentMood);
        // The step is activated only on a frame that sets a new record. With a target of 50, a
        // rise from 49 to 51 activates it; falling back and climbing to 51 again does not.
        if (AverageMood > HighestAverageMood)
        {
            HighestAverageMood = AverageMood;
            if (ColonistReadyToUnlock)
                TutorialManager.Instance.Activate(Tutorial.FirstEverColonistUnlocked);
        }

        update_timer += Time.Delta;
        // At the default 0.25 this comes round just after every 4 seconds. The timer restarts from
        // 0, so any excess is not carried over.
        if (update_timer <= 1 / SlowUpdatesPerSecond)
            return;
        update_timer = 0;
        ApplyScarcity();
    }

    private static float Average(Func<ColonistMood, float> measure)
    {
        var sum = 0.0;
        foreach (var colonist in ColonistManager.Get().RegisteredColonists)
            sum += measure(colonist.mood);
        // The divisor is at least 1, so an empty colony averages 0 instead of NaN.
        return (float)(sum / Math.Max(ColonistCount, 1));
    }

    /// <summary>The place itself or, off the map, in rock or in a sealed pocket, the nearest cell with a way to the stockpile.</summary>
    private static Vector3 WithinReachOfColony(Vector2 place)
    {
        // Without a grid nothing can be checked, so the place is used as it is.
        if (PathGrid.Main is not { } grid)
            return place.ToVector3();
        // The first building with a Storage counts as the stockpile. If there is none, any open
        // cell will do.
        var stockpile = Construction
            .BuildingList.Find(building => building.GetComponent<Storage>() is not null)
            ?.Transform.Position.XY();
        if (grid.IsOpen(Vector2Int.Round(place)) && (stockpile is not { } goal || grid.CanReach(place, goal)))
            return place.ToVector3();
        // Falls back in steps: the nearest open cell connected to the stockpile, then any nearest
        // open cell, then the place itself.
        return (
                grid.NearestOpenCell(place, connectedTo: stockpile) ?? grid.NearestOpenCell(place)
            )?.ToVector3() ?? place.ToVector3();
    }

    private void ApplyScarcity()
    {
        // The needs come from the prefab, so scarcity is judged once per need and then applied to
        // every colonist.
        foreach (var need in ColonistPrefab.Prototype.Require<ColonistAttribute>().attributes)
        {
            if (!need.UsesScarcity() || !need.HasScarcity())
                continue;
            // Repeated at each check while scarcity lasts. A modifier that belongs to a group
            // replaces its earlier entry, so it stays young and does not stack. AddMod ignores
            // null.
            foreach (var colonist in ColonistManager.Get().RegisteredColonists)
                colonist.mood.AddMod(need.ScarcityMoodMod?.ToMoodMod());
        }
    }
}
