/// <summary>Sows an empty farm plot.</summary>
public sealed class ActionPlant : ActionBasic
{
    public override bool CanDoAction(Character? character, Interactable? target) =>
        base.CanDoAction(character, target) && target.GetComponent<Farm>()?.ReadyToPlant == true;

    public override void UpdateAction(Character character, Interactable target)
    {
        var farm = target.Require<Farm>();
        var mult = character.GetBonusMult(MainBonusType, farm.Crop.UnlockTier);
        character.AddActionProgress(
            HoursThisFrame * farm.Crop.PlantSpeed * mult * PacingConfig.PlantingSpeedMultiplier
        );
        Train(character, SkillType.Farming, HoursThisFrame);
        if (character.GetActionProgress() <= 1)
            return;
        farm.IsPlanted = true;
        character.Stop();
    }

    /// <summary>Nothing to do: the plot is sown when the work on it is complete.</summary>
    public void Plant() { }
}
