namespace Tamberlyn;

/// <summary>The place on a character's model where the item of one slot is shown.</summary>
public sealed class EquipAttach : Component
{
    private Character? character;

    public EquipSlot slot;
    public float scale = 1;

    public Character? GetCharacter() => character;

    protected override void OnCreated() => character = Owner.GetComponentInParent<Character>();
}
