/*
 * Tests and orders the same action, action_build, so what CanDoWork lets through is what StartWork
 * then asks for.
 */
namespace Tamberlyn;

/// <summary>Sends each builder to the nearest unbuilt construction that nobody works on.</summary>
public class WorkBuild : WorkBasic
{
    public ActionBuild action_build = null!;

    public override WorkType GetWorkType() => WorkType.ColonistOriented;

    /// <summary>
    /// The colonist plays no part in the search; whether it can build there is left to CanDoWork.
    /// </summary>
    public override Interactable? FindBestTarget(Vector3 pos, Colonist? colonist) =>
        Construction.GetNearestConstructionWork(pos, range)?.Interactable;

    public override bool CanDoWork(Colonist colonist, Interactable? target) =>
        action_build.CanDoAction(colonist.Character, target);

    public override void StartWork(Colonist colonist) => OrderOnTarget(colonist, action_build);
}
