/*
 * Numbers the equipment slots explicitly, so reordering members changes no value.
 */
namespace Tamberlyn;

public enum EquipSlot
{
    None = 0,
    Hand = 5,
    Head = 10,
    Body = 20,
    Feet = 30,
    Ammo = 40,
}
