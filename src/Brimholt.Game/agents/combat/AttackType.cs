/*
 * None forbids every strike, while Ranged tries shooting even without a ranged weapon.
 */
namespace Tamberlyn;

public enum AttackType
{
    None = 0,
    Melee = 5,
    Ranged = 10,
}
