namespace Tamberlyn;

/// <summary>A queued order: an action on a target or, with neither, a walk to <paramref name="pos"/>.</summary>
/// <param name="automatic">Given by the work scheduler rather than by the player.</param>
public sealed record CharacterOrder(ActionBasic? action, Interactable? target, Vector3 pos, bool automatic)
{
    public CharacterOrder()
        : this(Vector3.Zero) { }

    public CharacterOrder(Vector3 pos)
        : this(null, null, pos, false) { }
}
