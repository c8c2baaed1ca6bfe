/*
 * Moves technologies from under way to completed as game time passes. An entry in the record's
 * progress table marks research as under way, and finishing replaces it with an entry among the
 * completed. OnFrame advances everything under way at speed 1, and AddTechProgress completes a
 * technology once its duration is reached. Starting does not check requirements or cost, so
 * callers use CanBeResearched and PayTechCost beforehand. GetTechBonus then adds up the effects of
 * what is completed.
 */
namespace Tamberlyn;

/// <summary>Advances research. All its state is in the save record, so the queries need no manager in the scene.</summary>
public sealed class TechManager : Component
{
    /// <summary>Game hours. Anything shorter has no progress to speak of.</summary>
    private const float ShortestDuration = 0.0001f;

    /// <summary>
    /// Filled and used only within OnFrame; kept as a field to reuse the list from frame to frame.
    /// </summary>
    private readonly List<TechData> _underWay = [];

    public static TechManager? instance { get; private set; }

    private static SaveData Record => SaveData.Get();

    public static TechManager? Get() => instance.IfAlive();

    /// <summary>The caller pays first.</summary>
    public static void StartTechResearch(TechData tech)
    {
        // Without this check, a second start would throw away the progress made or put a completed
        // technology back under way.
        if (!IsTechStarted(tech))
            Record.SetTechProgress(tech.id, 0);
    }

    /// <summary>Nothing is refunded.</summary>
    public static void CancelTechResearch(TechData tech)
    {
        if (!IsTechCompleted(tech))
            Record.RemoveTechProgress(tech.id);
    }

    /// <summary>Adds this frame's game hours, times <paramref name="speed"/>.</summary>
    public static void AddTechProgress(TechData tech, float speed)
    {
        // At 0.5 game hours per second, speed 1 and a frame of 0.02 seconds, this adds 0.01 hours.
        // Calls add up, so one made besides OnFrame's speeds the research further.
        Record.AddTechProgress(tech.id, TheGame.Get().GetGameHoursPerSecond() * speed * Time.Delta);
        if (GetTechProgress(tech) >= tech.craft_duration)
            CompleteTech(tech);
    }

    public static void CompleteTech(TechData tech)
    {
        if (IsTechCompleted(tech))
            return;
        // Removing the progress entry takes the technology out of the list that OnFrame builds, so
        // it is not advanced again.
        Record.RemoveTechProgress(tech.id);
        Record.CompleteTech(tech.id, 1);
    }

    /// <summary>Game hours.</summary>
    public static float GetTechProgress(TechData tech) => Record.GetTechProgress(tech.id);

    /// <summary>From 0 to 1.</summary>
    public static float GetTechProgressPercent(TechData tech) =>
        tech.craft_duration > ShortestDuration ? GetTechProgress(tech) / tech.craft_duration : 0;

    public static bool IsTechResearch(TechData tech) => Record.HasTechProgress(tech.id);

    public static bool IsTechCompleted(TechData tech) => Record.IsTechCompleted(tech.id);

    public static bool IsTechStarted(TechData tech) => IsTechCompleted(tech) || IsTechResearch(tech);

    public static bool HasTechRequirements(TechData tech) => tech.HasRequirements();

    public static bool HasTechCost(TechData tech) => InventoryManager.Instance.Global.HasCraftCost(tech, 1);

    /// <summary>
    /// Does not look at whether the research is already started or completed; IsTechStarted tells
    /// that.
    /// </summary>
    public static bool CanBeResearched(TechData tech) => HasTechRequirements(tech) && HasTechCost(tech);

    public static void PayTechCost(TechData tech) => InventoryManager.Instance.Global.PayCraftCost(tech, 1);

    /// <summary>The sum over all completed research that applies. A receiver or target left out rules nothing out.</summary>
    public static float GetTechBonus(
        BonusType type,
        SelectableDeprecated? receiver = null,
        Interactable? target = null,
        CraftData? itarget = null
    )
    {
        var sum = 0f;
        foreach (var id in Record.tech_completed.Keys)
        {
            // Completed ids for which no TechData is found are skipped, not treated as errors.
            if (
                TechData.Get(id) is { } tech
                && tech.effect == type
                && tech.CanReceive(receiver)
                && AppliesTo(tech, target.IfAlive(), itarget)
            )
                sum += tech.value;
        }
        return sum;
    }

    /// <summary>
    /// Rounds the sum, not the parts: two bonuses of 0.4 make 0.8 and give 1, where rounding each
    /// would give 0.
    /// </summary>
    public static int GetTechBonusInt(
        BonusType type,
        SelectableDeprecated? receiver = null,
        Interactable? target = null,
        CraftData? itarget = null
    ) => Maths.RoundToInt(GetTechBonus(type, receiver, target, itarget));

    protected override void OnCreated() => instance = this;

    protected override void OnFrame()
    {
        if (TheGame.Get().IsPaused())
            return;
        // Listed first, because finishing one changes the record.
        _underWay.Clear();
        foreach (var id in Record.tech_progress.Keys)
        {
            // An id without TechData is passed over, and its progress stays in the record.
            if (TechData.Get(id) is { } tech)
                _underWay.Add(tech);
        }
        foreach (var tech in _underWay)
            AddTechProgress(tech, 1);
    }

    /// <summary>
    /// With neither a target nor an item, everything applies. Otherwise one match is enough, even
    /// when both are given.
    /// </summary>
    private static bool AppliesTo(TechData tech, Interactable? target, CraftData? item) =>
        (target is null && item is null) || tech.CanTarget(target?.Selectable) || tech.CanTarget(item);
}
