/// <summary>Gives a colonist with nothing to do the most inviting free place to do it in, or the spot it stands on.</summary>
public sealed class WorkIdle : WorkBasic
{
    public ActionIdle ActionIdle = null!;

    public override WorkType GetWorkType() => WorkType.ColonistOriented;

    public override Interactable? FindBestTarget(Vector3 pos, Colonist? colonist)
    {
        if (colonist is null)
            return null;
        Construction? best = null;
        foreach (var place in Construction.ConstructionsForIdling.Value)
        {
            var moreInviting = best is null || place.data.IdleVisitPriority > best.data.IdleVisitPriority;
            if (moreInviting && place.IsCompleted() && !place.Interactable.IsInteractFull(colonist.Character))
                best = place;
        }
        return best?.Interactable ?? colonist.Character.Interactible;
    }

    public override bool CanDoWork(Colonist colonist, Interactable? target) =>
        target?.OnMovableTile() == true;

    public override void StartWork(Colonist colonist) => OrderOnTarget(colonist, ActionIdle);
}
