namespace Tamberlyn;

/// <summary>Keeps a character standing at a storage for as long as it could store there.</summary>
public sealed class ActionStoreGlobal : ActionBasic
{
    public override bool CanDoAction(Character? character, Interactable? target) =>
        base.CanDoAction(character, target) && ActionStore.CanStore(character, target);

    public override void StartAction(Character character, Interactable target) { }

    public override void StopAction(Character character, Interactable target) { }
}
