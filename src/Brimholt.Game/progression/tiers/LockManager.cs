/// <summary>Decides what the player may use yet. A reason is null when unlocked; an empty one locks without a word.</summary>
public sealed class LockManager : SceneSingleton<LockManager>
{
    /// <summary>The one entry that works before the stockpile is placed.</summary>
    public ButtonData? StockpileButton;

    public enum LockState
    {
        DEFAULT = 0,
        STOCKPILE_TUTORIAL = 1,
    }

    public readonly record struct LockedReason(string Reason, bool IsLocked);

    /// <summary>How a world begins. The locks themselves go by the tutorial's steps.</summary>
    public StateMachine<LockState> StateMachine { get; } = new(LockState.STOCKPILE_TUTORIAL);

    /// <summary>
    /// Loaded at the first read and kept for the life of this manager.
    /// </summary>
    public List<FolderButtonData> FolderButtons =>
        field ??= Content.LoadAll<FolderButtonData>(TheData.load_folder);

    /// <summary>Whether that colonist or, without one, anybody has the level that the tier needs.</summary>
    public static bool HasLevelRequirement(SkillType? skill, int tierValue, Colonist? specificColonist = null)
    {
        var colonists = ColonistManager.Get().RegisteredColonists;
        // Nothing is locked by level while there are no colonists, for a negative tier, or for
        // work without a skill. Past this point type holds a real skill.
        if (colonists.Count == 0 || tierValue < 0 || skill is not ({ } type and not SkillType.None))
            return true;

        // Tiers 0, 1 and 2 need levels 0, 6 and 12; a higher number counts as tier 2.
        var required = Tier.Get(tierValue).RequiredLevel;
        // A colonist that is null or no longer alive does not fail the check: the question then
        // goes to all registered colonists.
        if (specificColonist.IsAlive())
            return specificColonist.Skills.GetSkillLevel(type) >= required;
        foreach (var colonist in colonists)
        {
            if (colonist.Skills.GetSkillLevel(type) >= required)
                return true;
        }
        return false;
    }

    public static bool HasLevelRequirement(CraftData item, Colonist? specificColonist = null) =>
        HasLevelRequirement(item.GetSkillType(), item.UnlockTier, specificColonist);

    public static bool HasLevelRequirement(ButtonData button, Colonist? specificColonist = null) =>
        HasLevelRequirement(button.GetSkillType(), button.GetUnlockTier(), specificColonist);

    /// <summary>
    /// For example "Lv.6 Farming" for tier 1.
    /// </summary>
    public static string LevelRequireString(int tier, SkillType? skillType) =>
        $"Lv.{Tier.Get(tier).RequiredLevel} {skillType}";

    public static string? GetLockedReason(CraftData itemData) =>
        HasLevelRequirement(itemData)
            ? null
            : LevelRequireString(itemData.UnlockTier, itemData.GetSkillType());

    /// <summary>
    /// With checkIngredients the whole recipe tree must pass. An item met again counts as passed,
    /// because its first visit already decides: one failure anywhere makes the whole answer false.
    /// </summary>
    public static bool IsItemUnlocked(CraftData? itemData, bool checkIngredients = false) =>
        itemData is not null
        && (checkIngredients ? IsUnlockedThroughout(itemData, []) : HasLevelRequirement(itemData));

    /// <summary>The instruction of the first step that the entry still waits for.</summary>
    public static string? TutorialRequiredString(ButtonData button)
    {
        var tutorial = TutorialManager.Instance;
        foreach (var step in button.LockedByTutorials)
        {
            // A missing description becomes an empty string, not null, so the entry stays locked,
            // only without a text.
            if (!tutorial.IsComplete(step))
                return tutorial.TutorialData.GetValueOrDefault(step).Description ?? "";
        }
        return null;
    }

    /// <summary>
    /// Searches folders at any depth, so the folders on the way to a button count as leading to it.
    /// No visits are recorded, so a folder must not contain itself. A null target is never found.
    /// </summary>
    public static bool LeadsToButton(ButtonData? button, ButtonData? leadsToButton) =>
        button is not null
        && (
            button == leadsToButton
            || (
                button is FolderButtonData folder
                && folder.buttonDatas.Exists(entry => LeadsToButton(entry, leadsToButton))
            )
        );

    /// <summary>
    /// Only a build button with a definition can be true here, which is what makes the cast and the
    /// "!" in GetLockedReason valid.
    /// </summary>
    public static bool AtBuildLimit(ButtonData button) =>
        button is BuildButtonData { constructionData: { } definition } && definition.AtBuildLimit();

    /// <summary>
    /// The first obstacle found gives the text, in the order level, build limit, stockpile,
    /// tutorial steps. Callers must test for null, as IsButtonUnlocked does, since the stockpile
    /// lock returns an empty string.
    /// </summary>
    public string? GetLockedReason(ButtonData button)
    {
        if (!HasLevelRequirement(button))
            return LevelRequireString(button.GetUnlockTier(), button.GetSkillType());
        if (AtBuildLimit(button))
            return $"Max {((BuildButtonData)button).constructionData!.build_limit}";
        if (
            !TutorialManager.Instance.IsComplete(Tutorial.PlaceStockpile)
            && !LeadsToButton(button, StockpileButton)
        )
            return "";
        return TutorialRequiredString(button);
    }

    public bool IsButtonUnlocked(ButtonData button) => GetLockedReason(button) is null;

    /// <param name="seen">Ends a recipe that leads back to itself.</param>
    private static bool IsUnlockedThroughout(CraftData item, HashSet<CraftData> seen) =>
        !seen.Add(item)
        || (
            HasLevelRequirement(item)
            && item.GetItemCraftCost().TrueForAll(cost => IsUnlockedThroughout(cost.item, seen))
        );
}
