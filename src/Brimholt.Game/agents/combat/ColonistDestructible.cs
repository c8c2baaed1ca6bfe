/*
 * Maps hit points onto the health need, so that the damage and healing in Destructible work on it;
 * without a ColonistAttribute the plain fields serve.
 */
namespace Tamberlyn;

/// <summary>A colonist's hit points, which are its health need.</summary>
public sealed class ColonistDestructible : Destructible
{
    private Character character = null!;
    private ColonistAttribute? needs;

    public override int HP
    {
        // The cast drops any fraction, so a need of 0.8 reads as 0.
        get => (int?)needs?.GetAttributeValue(AttributeType.Health) ?? hp;
        set
        {
            needs?.SetAttribute(AttributeType.Health, value);
            hp = value;
        }
    }

    public override int MaxHP => (int?)needs?.GetAttributeMax(AttributeType.Health) ?? base.MaxHP;

    /// <summary>
    /// Armor 10 with bonuses of 0.2 and 3 gives 12 + 3 = 15.
    /// </summary>
    public override int Armor =>
        Maths.RoundToInt((1 + character.GetBonusValue(BonusType.ArmorPercent)) * armor)
        + Maths.RoundToInt(character.GetBonusValue(BonusType.ArmorValue));

    protected override void OnCreated()
    {
        base.OnCreated();
        character = Require<Character>();
        needs = GetComponent<ColonistAttribute>();
    }
}
