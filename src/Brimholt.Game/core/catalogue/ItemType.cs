/*
 * Names the kinds that ItemData and its subclasses report through Type.
 */
namespace Tamberlyn;

public enum ItemType
{
    Default = 0,
    Equipment = 10,
    Consumable = 20,
    Projectile = 30,
}
