/*
 * Separates weapons from other equipment; an unset field reads as Equip.
 */
namespace Tamberlyn;

public enum EquipType
{
    Equip = 0,
    WeaponMelee = 5,
    WeaponRanged = 10,
}
