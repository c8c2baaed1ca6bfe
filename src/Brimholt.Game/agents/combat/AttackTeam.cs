/*
 * CharacterAttack never lets its owner strike its own team or CantBeAttacked.
 */
namespace Tamberlyn;

public enum AttackTeam
{
    Neutral = 0,
    Ally = 10,
    Enemy = 20,
    CantBeAttacked = 50,
}
