/*
 * Moves the colony's shared needs by the game hours that pass in each unpaused frame. Their values
 * live in the save data, and the base class keeps them in range.
 */
namespace Tamberlyn;

/// <summary>The needs of the colony as a whole.</summary>
public sealed class ColonyManager : Needs
{
    private static ColonyManager? instance;

    protected override Dictionary<AttributeType, float> Values => SaveData.Get().attributes;

    public static ColonyManager? Get() => instance.IfAlive();

    public Inventory GetInventory() => InventoryManager.Instance.Global;

    /// <summary>
    /// The latest one created replaces any earlier one.
    /// </summary>
    protected override void OnCreated() => instance = this;

    protected override void OnFrame()
    {
        var game = TheGame.Get();
        if (game.IsPaused())
            return;
        foreach (var need in attributes)
            AddAttribute(need.type, need.value_per_hour * game.GetGameHoursThisFrame());
    }
}
