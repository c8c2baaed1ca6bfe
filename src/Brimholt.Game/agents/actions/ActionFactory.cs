namespace Tamberlyn;

/// <summary>Works at a crafting building and takes up what it makes.</summary>
public sealed class ActionFactory : ActionBasic
{
    public override ActionFXData? GetActionFXData(Character character, Interactable? target) =>
        target.IfAlive()?.Factory?.ActionFXData;

    public override bool CanDoAction(Character? character, Interactable? target) =>
        base.CanDoAction(character, target)
        && target.Factory is { } factory
        && character.Inventory?.IsMax() == false
        && factory.CanProduce()
        && factory.ColonistHasAnyLevelRequirement(character.Colonist);

    public override void StartAction(Character character, Interactable target)
    {
        base.StartAction(character, target);
        target.Factory!.SmartSelect(character.Colonist);
    }

    public override void UpdateAction(Character character, Interactable target)
    {
        var factory = target.Factory!;
        if (factory.GetSelected() is not { } recipe)
            return;
        // A batch whose ingredients have been spent elsewhere would never be finished.
        if (factory.GetProgress() == 0 || !factory.CanProduceItem(recipe))
        {
            factory.SmartSelect(character.Colonist);
            recipe = factory.GetSelected() ?? recipe;
        }

        factory.AddWorkerProgress(
            TheGame.Get().GetGameHoursPerSecond()
                * character.GetBonusMult(MainBonusType, recipe.UnlockTier, target, recipe)
        );
        FeelComfort(character, target);
        TakeProducts(character, factory);
        Train(character, SkillType.Cooking, HoursThisFrame);
    }

    /// <summary>The batch that uses up the ingredients ends the work, and must not be left behind.</summary>
    public override void StopAction(Character character, Interactable target)
    {
        base.StopAction(character, target);
        if (target.IfAlive()?.Factory is { } factory && !factory.CanProduce())
            TakeProducts(character, factory);
    }

    private static void TakeProducts(Character character, Factory factory) =>
        factory.Inventory?.Transfer(character.Inventory!);
}
