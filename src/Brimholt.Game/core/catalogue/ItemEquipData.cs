namespace Tamberlyn;

/// <summary>Equipment or a weapon.</summary>
public class ItemEquipData : ItemData
{
    public EquipType equip_type;
    public EquipSlot equip_slot;
    public int armor;
    public BonusType bonus;
    public float bonus_value;

    /// <summary>Null lets the bonus apply to every target.</summary>
    public GroupData? bonus_target;
    public int attack_damage;
    public float attack_range = 1;

    /// <summary>The ammunition it fires, and the shot it fires when there is none.</summary>
    public GroupData? projectile_group;
    public Template? projectile_default;
    public Template? equip_prefab;

    public override ItemType Type => ItemType.Equipment;

    public static new ItemEquipData? Get(string? id) => OfKind<ItemEquipData>(id);

    public bool IsWeapon() => equip_type is EquipType.WeaponMelee or EquipType.WeaponRanged;

    public bool IsRanged() => equip_type == EquipType.WeaponRanged;
}
