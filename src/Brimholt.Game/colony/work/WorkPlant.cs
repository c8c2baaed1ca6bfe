/// <summary>Sends farmers to reap ripe plots and plant empty ones.</summary>
public sealed class WorkPlant : WorkBasic
{
    public ActionBasic ActionPlant = null!;
    public ActionBasic ActionReap = null!;

    public override WorkType GetWorkType() => WorkType.ColonistOriented;

    /// <summary>
    /// Which plot is ready depends on who asks, so without a colonist there is no answer.
    /// </summary>
    public override Interactable? FindBestTarget(Vector3 pos, Colonist? colonist) =>
        colonist is null ? null : Farm.GetNearestReadyForColonist(pos, colonist, range)?.Interactable;

    /// <summary>
    /// Readiness alone is not enough: the colonist must also meet the level that the plot's crop
    /// asks for.
    /// </summary>
    public override bool CanDoWork(Colonist colonist, Interactable? target) =>
        target?.GetComponent<Farm>() is { ReadyForAction: true } farm
        && LockManager.HasLevelRequirement(farm.Crop, colonist);

    /// <summary>
    /// Reaping is tested before planting. If neither holds, null makes OrderOnTarget fall back to
    /// the target's own priority action.
    /// </summary>
    public override void StartWork(Colonist colonist) =>
        OrderOnTarget(
            colonist,
            colonist.GetWorkTarget()?.GetComponent<Farm>() switch
            {
                { ReadyToReap: true } => ActionReap,
                { ReadyToPlant: true } => ActionPlant,
                _ => null,
            }
        );
}
