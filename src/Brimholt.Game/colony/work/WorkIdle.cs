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

    /// <summary>Once a storage is within reach, the time that would be idled goes to bringing in what lies on the ground.</summary>
    public override void StartWork(Colonist colonist)
    {
        var (character, pos) = (colonist.Character, colonist.Transform.Position);
        if (
            !colonist.Inventory.IsMax()
            && Storage.GetNearestActive(pos, float.PositiveInfinity, character) is not null
            && ActionBasic.Get<ActionTake>() is { } take
            && Item.GetAll()
                .Nearest(
                    pos,
                    float.PositiveInfinity,
                    character,
                    static (stack, by) => stack.Interactable.IsOpenTo(by)
                )
                is { } stack
        )
            colonist.AutoOrder(take, stack.Interactable);
        else
            OrderOnTarget(colonist, ActionIdle);
    }
}
