/// <summary>Takes down a marked construction and carries off what it cost.</summary>
public sealed class ActionDestruction : ActionBasic
{
    private const float StorageRange = 999;

    /// <summary>Ordered when the refund fills the character's hands.</summary>
    public ActionBasic? ActionStore;

    public override bool CanDoAction(Character? character, Interactable? target) =>
        base.CanDoAction(character, target) && target.Construction?.IsDeconstructing() == true;

    public override void UpdateAction(Character character, Interactable target)
    {
        var construction = target.Construction!;
        // Progress is a fraction of the whole job. With a destruct time of 4 game hours and a
        // bonus of 2, each game hour adds 0.5, so about two hours complete it.
        character.AddActionProgress(
            HoursThisFrame * character.GetBonusMult(MainBonusType) / construction.GetDestructTime()
        );
        if (character.GetActionProgress() <= 1)
            return;

        var refund = construction.Deconstruct();
        character.Inventory?.AddItems(refund);
        character.Stop();
        // A character with room left keeps the refund in hand and gets no order from here.
        if (character.Inventory?.IsMax() == true)
            SendToStorage(character, ActionStore, StorageRange);
    }
}
