namespace Tamberlyn;

/// <summary>Turns into a walk to the target, at whose end the target's default action starts.</summary>
public sealed class ActionMove : ActionBasic
{
    public override void StartAction(Character character, Interactable target)
    {
        base.StartAction(character, target);
        character.MoveToTarget(target);
    }

    /// <summary>Runs only when the walk could not start.</summary>
    public override void UpdateAction(Character character, Interactable target)
    {
        if (character.HasReachedTarget())
            character.Stop();
    }

    public override void StopAction(Character character, Interactable target) { }
}
