/*
 * Makes ammunition a kind of equipment that reports Projectile as its Type and is looked up among
 * ItemData's items.
 */
namespace Tamberlyn;

/// <summary>Ammunition.</summary>
public sealed class ItemProjData : ItemEquipData
{
    public int damage_bonus;
    public int equip_stack = 10;
    public Template? projectile_prefab;

    public override ItemType Type => ItemType.Projectile;

    public static new ItemProjData? Get(string? id) => OfKind<ItemProjData>(id);
}
