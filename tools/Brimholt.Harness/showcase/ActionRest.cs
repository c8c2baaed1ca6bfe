namespace Brimholt.Harness;

/// <summary>Stands still for a moment. Unlike every action of the game it needs no target, so it can have a button.</summary>
public sealed class ActionRest : ActionBasic
{
    public float Seconds = 3;

    public override bool CanDoAction(Character? character, Interactable? target) => character.IsAlive();

    public override void StartAction(Character character, Interactable target) =>
        character.WaitFor(Seconds, character.Stop);
}
