/// <summary>Sends colonists to the constructions that are marked to be taken down.</summary>
public sealed class WorkDeconstruct : WorkBasic
{
    public ActionDestruction ActionDestruct = null!;

    public override Interactable? FindBestTarget(Vector3 pos, Colonist? colonist) =>
        Construction.GetNearestDeconstructionWork(pos, range)?.Interactable;

    public override bool CanDoWork(Colonist colonist, Interactable? target) =>
        ActionDestruct.CanDoAction(colonist.Character, target);

    public override void StartWork(Colonist colonist) => OrderOnTarget(colonist, ActionDestruct);
}
