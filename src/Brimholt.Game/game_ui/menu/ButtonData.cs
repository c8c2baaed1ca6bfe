/// <summary>An entry of the command menu: how its button looks, what locks it and what a press does.</summary>
public abstract class ButtonData : Asset
{
    /// <summary>The tier of an entry that has none.</summary>
    public const int NoTier = -1;

    private static List<ButtonData>? _buttonDatas;

    /// <summary>The button carries a pip while any of these steps is active.</summary>
    public List<Tutorial> PipForTutorials = [];

    /// <summary>Holds that pip back until these are done, for a step that is active from the very start.</summary>
    public List<Tutorial> PipAfterTutorials = [];
    public List<Tutorial> LockedByTutorials = [];
    public List<Tutorial> CompletesTutorials = [];
    public bool AlwaysEmphasizePip;

    static ButtonData() => ProcessState.OnReset(() => _buttonDatas = null);

    public bool IsUnlocked => LockManager.Instance.IsButtonUnlocked(this);

    /// <summary>What its button says.</summary>
    public virtual string Caption => GetText();

    public static List<ButtonData> GetAll() =>
        _buttonDatas ??= Content.LoadAll<ButtonData>(TheData.load_folder);

    public static List<FolderButtonData> GetFoldersContainingButton(ButtonData targetButton) =>
        [.. GetAll().OfType<FolderButtonData>().Where(folder => folder.buttonDatas.Contains(targetButton))];

    public virtual void OnButtonPressed()
    {
        foreach (var step in CompletesTutorials)
            TutorialManager.Instance.Complete(step, skipOnComplete: false);
    }

    public abstract string GetText();

    public abstract Sprite? GetSprite();

    public virtual bool ShowPip() =>
        (
            PipForTutorials.Exists(TutorialManager.Instance.IsActive)
            && PipAfterTutorials.TrueForAll(TutorialManager.Instance.IsComplete)
        )
        || TrackManager.Target.buttonData == this;

    public abstract int GetUnlockTier();

    public virtual int GetDisplayTier() => GetUnlockTier();

    /// <summary>The skill whose level unlocks the entry.</summary>
    public abstract SkillType? GetSkillType();

    protected static List<Vector2Int> CellsOf(RectInt mark) => mark.ToPositions(maxInclusive: true);

    protected static void BuildIn(List<Vector2Int> cells, ConstructionData? definition)
    {
        if (definition?.prefab is { } template)
            cells.ForEach(cell => Construction.InstaBuildAreaPrefab(cell, template));
    }

    protected static void LogAreaBuild(string eventName, RectInt mark) =>
        AnalyticsManager.LogEvent(eventName, [new(ParameterKeys.Size, (mark.Width + 1) * (mark.Height + 1))]);
}
