/// <summary>Sends a colonist to restore one need, and keeps it at that until the need is full.</summary>
public sealed class WorkRecover : WorkBasic
{
    public AttributeType AttributeToHeal;

    private AttributeData? Need => AttributeData.Get(AttributeToHeal);

    public override Interactable? FindBestTarget(Vector3 pos, Colonist? colonist) =>
        AmenityManager.Instance.FindAmenityTarget(AttributeToHeal);

    /// <summary>An amenity, or the colonist itself when it can do without one.</summary>
    public Interactable? FindTargetForColonist(Colonist colonist) =>
        AmenityManager.Instance.FindBestTarget(colonist, AttributeToHeal);

    public override bool CanDoWork(Colonist colonist, Interactable? target) =>
        (WantsRecovery(colonist) || CanNowEatAtTable(colonist)) && Need?.HasEnoughItems() == true;

    public override void StartWork(Colonist colonist) =>
        OrderOnTarget(
            colonist,
            colonist.GetWorkTarget()?.IsCharacter == true ? Need?.GetAutoConsumeAction() : null
        );

    /// <summary>One who still minds having eaten without a table goes to the first that is free, hungry or not.</summary>
    public bool CanNowEatAtTable(Colonist colonist) =>
        AttributeToHeal == AttributeType.Hunger
        && Need?.GetAutoConsumeAction()?.ConsumerWithoutAmenityMoodMod?.ToMoodMod() is { } ateStanding
        && colonist.mood.ActiveMods.Exists(active => active.mod == ateStanding)
        && FindTargetForColonist(colonist) is { IsCharacter: false };

    private bool WantsRecovery(Colonist colonist) =>
        !colonist.Attributes.IsAttributeMaxed(AttributeToHeal)
        && (
            colonist.Attributes.NeedsRecovery(AttributeToHeal)
            || (colonist.GetWork() as WorkRecover)?.AttributeToHeal == AttributeToHeal
        );
}
