/*
 * Looks for an enemy and hands it straight to the character's own attack, without going through
 * AutoOrder.
 */
namespace Tamberlyn;

/// <summary>Sends colonists against the enemy nearest to a base.</summary>
public sealed class WorkFight : WorkBasic
{
    /// <summary>
    /// Used in place of the inherited range, so changing range does not alter this search.
    /// </summary>
    private const float SearchRange = 999;

    public ActionAttack? action_attack;

    public override Interactable? FindBestTarget(Vector3 pos, Colonist? colonist) =>
        Destructible.GetNearest(AttackTeam.Enemy, pos, SearchRange)?.Interactable;

    public override bool CanDoWork(Colonist colonist, Interactable? target) =>
        target?.Destructible?.CanBeAttacked() == true;

    public override void StartWork(Colonist colonist) =>
        colonist.Character.AttackTarget(colonist.GetWorkTarget());
}
