/// <summary>Uses an amenity for as long as it can do something for a need that the colonist wants restored.</summary>
public sealed class ActionRecover : ActionBasic
{
    private static readonly ActionFXData Asleep = ManualActionFXData.Bare(null, EmotionType.Asleep);

    /// <summary>
    /// A change of 10 per game hour over half an hour adds 5. A negative change is applied too, but
    /// only a gain goes on to freeze the attributes that the need lists.
    /// </summary>
    public static void UseAmenity(AttributeModifier modifier, Colonist colonist, float gameHoursElapsed)
    {
        var change = modifier.ChangePerGameHour * gameHoursElapsed;
        colonist.Attributes.AddAttribute(modifier.Attribute, change);
        if (change <= 0 || AttributeData.Get(modifier.Attribute) is not { } need)
            return;
        foreach (var frozen in need.FreezeAttributesWhileRecovering)
            colonist.Attributes.AttributesFrozenThisFrame.Add(frozen);
    }

    /// <summary>
    /// Null for an amenity that does not affect energy, so the base StartAction then swings
    /// nothing.
    /// </summary>
    public override ActionFXData? GetActionFXData(Character character, Interactable? target) =>
        FXFromAttribute(character, target) ?? FXFromConsumableItem(character, target);

    public override bool CanDoAction(Character? character, Interactable? target)
    {
        if (
            !base.CanDoAction(character, target)
            || character.Colonist is not { } colonist
            || AttributeModifiers(character, target) is not { } modifiers
        )
            return false;
        // One modifier that recovers something is enough, if the colonist wants that need restored
        // or still minds having eaten without a table.
        foreach (var modifier in modifiers)
        {
            if (
                modifier.WillRecover()
                && (Wants(colonist, modifier.Attribute) || CanNowEatAtTable(colonist, target))
            )
                return true;
        }
        return false;
    }

    public override void StartAction(Character character, Interactable target)
    {
        base.StartAction(character, target);
        target.GetComponent<Bedding>()?.TuckIn(character);
    }

    public override void UpdateAction(Character character, Interactable target)
    {
        // Applies all of the amenity's modifiers, not just the wanted one. The list and the
        // colonist are present because CanDoAction has just held.
        foreach (var modifier in AttributeModifiers(character, target)!)
            UseAmenity(modifier, character.Colonist!, HoursThisFrame);
        FeelComfort(character, target);
        // Checked again because the modifiers just applied may have filled the last wanted need,
        // which ends the use in this same frame.
        if (!CanDoAction(character, target))
            character.Stop();
    }

    public override void StopAction(Character character, Interactable target)
    {
        base.StopAction(character, target);
        target.GetComponent<Bedding>()?.TurnOut();
        // Given however the use ended, complete or cut short, but only by a living amenity that
        // has such a modifier and is also furniture.
        if (
            DataOf(target)?.MoodModFromUse is { } afterUse
            && target.TryGetComponent<Furniture>(out var furniture)
        )
            character.Colonist?.mood.AddMod(afterUse.ToMoodMod(furniture));
    }

    public ActionFXData? FXFromAttribute(Character character, Interactable? target) =>
        Affects(target, AttributeType.Energy) ? Asleep : null;

    /// <summary>Consumables show through <see cref="ActionUse"/>, never here.</summary>
    public ActionFXData? FXFromConsumableItem(Character character, Interactable? target) => null;

    /// <summary>
    /// Null means there is nothing to use: no colonist, or a target that is gone or is no amenity.
    /// </summary>
    public List<AttributeModifier>? AttributeModifiers(Character character, Interactable? target) =>
        character.Colonist is null ? null : DataOf(target)?.AttributeModifiers;

    public bool ShouldUseAmentiyAttribute(Character character, AttributeModifier modifier) =>
        character.Colonist?.Attributes.NeedsRecovery(modifier.Attribute) == true;

    /// <summary>Whether the colonist still minds having eaten without a table, at an amenity that does nothing for hunger.</summary>
    public bool CanNowEatAtTable(Colonist colonist, Interactable target)
    {
        if (target.IsCharacter || Affects(target, AttributeType.Hunger))
            return false;
        // Any missing link in this chain leaves null, and then no mood can match.
        var ateStanding = AttributeData
            .Get(AttributeType.Hunger)
            ?.GetAutoConsumeAction()
            ?.ConsumerWithoutAmenityMoodMod?.ToMoodMod();
        return ateStanding is not null && colonist.mood.ActiveMods.Any(active => active.mod == ateStanding);
    }

    private static AmenityData? DataOf(Interactable? target) => (target.IfAlive() as Amenity)?.Data;

    /// <summary>
    /// Looks at the attribute alone, so a modifier that drains the need counts as well.
    /// </summary>
    private static bool Affects(Interactable? target, AttributeType need) =>
        DataOf(target)?.AttributeModifiers.Exists(modifier => modifier.Attribute == need) == true;

    /// <summary>
    /// A full need is never wanted. Below that, a colonist whose work is to heal this need goes on
    /// until it is full, even after NeedsRecovery has turned false; others stop at that point.
    /// </summary>
    private static bool Wants(Colonist colonist, AttributeType need) =>
        !colonist.Attributes.IsAttributeMaxed(need)
        && (
            colonist.Attributes.NeedsRecovery(need)
            || (colonist.GetWork() as WorkRecover)?.AttributeToHeal == need
        );
}
