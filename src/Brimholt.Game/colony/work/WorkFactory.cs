/*
 * Keeps the inherited target-oriented type, so a building is found before the colonist for it.
 */
namespace Tamberlyn;

/// <summary>Staffs the crafting buildings that have something to make.</summary>
public sealed class WorkFactory : WorkBasic
{
    public override Interactable? FindBestTarget(Vector3 pos, Colonist? colonist) =>
        Factory.GetNearestUnassignedMovable(pos, range)?.Interactable;

    /// <summary>
    /// With nothing selected the comparison is against null, so the building counts as having no
    /// work.
    /// </summary>
    public override bool CanDoWork(Colonist colonist, Interactable? target) =>
        target?.Factory is { } factory
        && factory.GetSelected()?.HasRequirements() == true
        && factory.ColonistHasAnyLevelRequirement(colonist);

    public override void StartWork(Colonist colonist) => OrderOnTarget(colonist);
}
