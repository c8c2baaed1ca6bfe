namespace Tamberlyn;

/// <summary>Builds a placed construction. The colony pays when the builder starts.</summary>
public sealed class ActionBuild : ActionBasic
{
    public override bool CanDoAction(Character? character, Interactable? target) =>
        base.CanDoAction(character, target)
        && target.Construction is { } construction
        && construction.IsConstructing()
        && LockManager.HasLevelRequirement(construction.data, character.Colonist)
        && (construction.HasPaidCost() || construction.CanPayBuildCost());

    public override void StartAction(Character character, Interactable target)
    {
        base.StartAction(character, target);
        target.Construction!.PayBuildCost();
    }

    public override void UpdateAction(Character character, Interactable target)
    {
        var construction = target.Construction!;
        // Before the progress: a finished wall may set the builder down elsewhere, which ends its order.
        var sentByPlayer = !character.IsAutoAction();
        var mult = character.GetBonusMult(MainBonusType, construction.data.UnlockTier, target);
        construction.AddProgress(HoursThisFrame * mult * PacingConfig.BuildingSpeedMultiplier);
        // Seconds rather than game hours: the building skill's pace is tuned to that.
        Train(character, SkillType.Building, mult * Time.Delta);
        if (!construction.IsCompleted())
            return;

        character.Stop();
        if (sentByPlayer && character.CountQueuedOrders() == 0)
            StayToWork(character, target);
    }

    private static void StayToWork(Character character, Interactable building)
    {
        if (building.Factory is not null && Get<ActionFactory>() is { } craft)
            character.Order(craft, building);
        else if (building.Gatherable is GatherBuilding && Get<ActionGather>() is { } gather)
            character.Order(gather, building);
    }
}
