/// <summary>Harvests a ripe farm plot into the character's hands.</summary>
public sealed class ActionReap : ActionBasic
{
    public float storage_dist = 200;

    public override bool CanDoAction(Character? character, Interactable? target) =>
        base.CanDoAction(character, target) && target.GetComponent<Farm>()?.ReadyToReap == true;

    public override void UpdateAction(Character character, Interactable target)
    {
        var farm = target.Require<Farm>();
        var crop = farm.Crop;
        character.AddActionProgress(
            character.GetBonusMult(MainBonusType, crop.UnlockTier) * HoursThisFrame * crop.ReapSpeed
        );
        Train(character, SkillType.Farming, HoursThisFrame);
        if (character.GetActionProgress() <= 1)
            return;
        // The cast drops the fraction: a yield of 5 with a bonus of 1.25 makes 6.25, so 6 items
        // are added. Without an inventory the plot is still reaped.
        character.Inventory?.AddItem(
            crop,
            (int)(character.GetBonusMult(BonusType.FarmYield) * crop.GetModifiedYield())
        );
        farm.Reap();
        character.Stop();
    }

    /// <summary>
    /// True when the character has been sent to a storage, false when it carries nothing or none is
    /// found within storage_dist. The tools are put away in both cases.
    /// </summary>
    public bool FindReturnTarget(Character character)
    {
        PutToolsAway(character);
        return SendToStorage(character, Get<ActionStore>(), storage_dist);
    }
}
