namespace Tamberlyn;

/// <summary>Opens a trader's shop, and lasts until the next order.</summary>
public sealed class ActionShop : ActionBasic
{
    public override bool CanDoAction(Character? character, Interactable? target) =>
        base.CanDoAction(character, target) && target.GetComponent<Trader>() is not null;

    public override void StartAction(Character character, Interactable target) =>
        target.Require<Trader>().OpenTrade(character);
}
