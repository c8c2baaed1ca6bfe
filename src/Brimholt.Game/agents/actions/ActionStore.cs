/*
 * Faces an active storage, waits 0.2 seconds and then has Unload move the inventory across and end
 * the action, while CanStore decides beforehand whether there is anything to bring.
 */
namespace Tamberlyn;

/// <summary>Puts what the character carries into a storage, as far as there is room.</summary>
public sealed class ActionStore : ActionBasic
{
    private const float UnloadSeconds = 0.2f;

    public override bool CanDoAction(Character? character, Interactable? target) =>
        base.CanDoAction(character, target) && CanStore(character, target);

    public override void StartAction(Character character, Interactable target)
    {
        base.StartAction(character, target);
        character.FaceToward(target.Transform.Position);
        RunActionEffectAfterSeconds(
            character,
            target,
            UnloadSeconds,
            () => Unload(character, target.Require<Storage>())
        );
    }

    public override void StopAction(Character character, Interactable target) { }

    internal static bool CanStore(Character character, Interactable target) =>
        character.Inventory?.IsEmpty() == false && target.GetComponent<Storage>()?.IsActive() == true;

    /// <summary>
    /// Stop is called even if cargo is left over, since a remainder would keep CanStore true and
    /// the character standing here.
    /// </summary>
    private static void Unload(Character character, Storage storage)
    {
        character.Inventory!.Transfer(storage);
        PutToolsAway(character);
        character.Stop();
    }
}
