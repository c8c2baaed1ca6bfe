namespace Tamberlyn;

public sealed partial class ColonistManager
{
    /// <summary>Seconds between passes at normal speed.</summary>
    public const float WORK_ASSIGN_INTERVAL = 0.5f;

    private float update_timer;

    /// <summary>Ends work that is over, no longer possible, or beyond its target's worker limit.</summary>
    public static void StopWork()
    {
        foreach (var colonist in Colonist.GetAll())
        {
            if (colonist.GetWork() is not { } work)
                continue;
            var target = colonist.GetWorkTarget();
            if (
                colonist.IsIdle()
                || !colonist.CanDoWork(work, target)
                || target?.Workable?.IsOverAssigned() == true
            )
                colonist.StopWork();
        }
    }

    /// <summary>Builders take no notice of the worker slots that the finished building will have.</summary>
    public static bool ValidWorkTarget(WorkBasic work, Interactable? target) =>
        target.IsAlive()
        && (
            (work is WorkBuild && target.Construction?.IsCompleted() == false)
            || target.Workable?.CanBeAssigned() != false
        );

    /// <summary>A colonist sent where it has no way to would stand still, and be kept from all lesser work.</summary>
    public static bool CanColonistWorkTarget(WorkBasic work, Interactable? target, Colonist colonist) =>
        (
            target is null
            || (DistanceToTarget(target, colonist) < work.range && target.IsReachableBy(colonist.Character))
        ) && colonist.CanDoWork(work, target);

    public static float DistanceToTarget(Interactable target, Colonist colonist) =>
        Vector3.Distance(colonist.Transform.Position, target.Transform.Position);

    /// <summary>One pass.</summary>
    public void SlowUpdate()
    {
        if (!looked_since_start)
        {
            looked_since_start = true;
            LetOutAll();
        }
        AssignRecovery();
        AssignWork();
        StopWork();
    }

    public void AssignRecovery()
    {
        foreach (var recovery in WorkBasic.GetAll().OfType<WorkRecover>())
        {
            foreach (var colonist in GetPossibleWorkers(recovery, null))
                AssignWorkToColonist(colonist, recovery, recovery.FindTargetForColonist(colonist));
        }
    }

    public void AssignWork()
    {
        var bases = GetBasePositions();
        foreach (var work in WorkBasic.GetAll())
        {
            if (work.GetWorkType() == WorkType.ColonistOriented)
            {
                AssignColonistOrientedWork(work);
                continue;
            }
            foreach (var position in bases)
                AssignTargetOrientedWork(position, work);
        }
    }

    public void AssignTargetOrientedWork(Vector3 base_pos, WorkBasic work)
    {
        if (work.FindBestTarget(base_pos, null) is { } target && ValidWorkTarget(work, target))
            AssignWorkToColonist(FindBestColonist(work, target), work, target);
    }

    public void AssignColonistOrientedWork(WorkBasic work)
    {
        foreach (var colonist in GetLowerPriorityWorkers(work))
        {
            // Before the search, which is the costly part.
            if (!colonist.IsAllowed(work))
                continue;
            var target = work.FindBestTarget(colonist.Transform.Position, colonist);
            if (ValidWorkTarget(work, target) && CanColonistWorkTarget(work, target, colonist))
                AssignWorkToColonist(colonist, work, target);
        }
    }

    public void AssignWorkToColonist(Colonist? colonist, WorkBasic? work, Interactable? target)
    {
        if (target.IsAlive())
            colonist?.StartWork(work, target);
    }

    /// <summary>Every headquarters, or the middle of the map when there is none.</summary>
    public List<Vector3> GetBasePositions() =>
        [
            .. Headquarter
                .GetAll()
                .Select(headquarters => headquarters.Transform.Position)
                .DefaultIfEmpty(Vector3.Zero),
        ];

    /// <summary>Those that this work may take away from what they do. One on its way somewhere is left alone.</summary>
    public List<Colonist> GetLowerPriorityWorkers(WorkBasic work) =>
        Colonist
            .GetAll()
            .FindAll(colonist =>
                !colonist.IsDead()
                && (colonist.IsIdle() || colonist.IsAuto())
                && (colonist.GetWork() is not { } current || current.priority < work.priority)
            );

    public List<Colonist> GetPossibleWorkers(WorkBasic work, Interactable? target) =>
        GetLowerPriorityWorkers(work).FindAll(colonist => CanColonistWorkTarget(work, target, colonist));

    /// <summary>The nearest, except that a busy colonist never displaces an idle one that came before it.</summary>
    public Colonist? FindBestColonist(WorkBasic work, Interactable target)
    {
        Colonist? best = null;
        var bestDistance = work.range;
        foreach (var colonist in GetPossibleWorkers(work, target))
        {
            var distance = DistanceToTarget(target, colonist);
            if (distance < bestDistance && (colonist.IsIdle() || best?.IsIdle() != true))
                (best, bestDistance) = (colonist, distance);
        }
        return best;
    }

    protected override void OnFrame()
    {
        var game = TheGame.Get();
        if (game.IsPaused())
            return;
        update_timer += Time.Delta;
        if (update_timer > WORK_ASSIGN_INTERVAL / game.GetSpeedMultiplier())
        {
            update_timer = 0;
            SlowUpdate();
        }
    }
}
