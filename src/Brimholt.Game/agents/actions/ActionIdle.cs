/// <summary>Stands about until there is something better to do.</summary>
public sealed class ActionIdle : ActionBasic
{
    /// <summary>The look of a builder who lacks wood.</summary>
    public ActionFXData? IdleNoWoodFX;

    /// <summary>
    /// Completed constructions are left out, so only unfinished ones can cause the look for missing
    /// wood.
    /// </summary>
    public static bool AnyBuildingNeedsWood() =>
        Construction.BuildingList.Any(construction =>
            !construction.IsCompleted() && DoesBuildingNeedWood(construction)
        );

    /// <summary>
    /// Looks at wood costs alone, each against the global stock: a cost of 10 wood counts as
    /// lacking when the stock does not have those 10. Other missing materials make no difference.
    /// </summary>
    public static bool DoesBuildingNeedWood(Construction construction) =>
        construction.data.craft_items.Exists(static cost =>
            cost.item == GameData.Get().ItemConfig.WoodItem
            && !InventoryManager.Instance.Global.HasItem(cost.item, cost.quantity)
        );

    /// <summary>
    /// False for a character without a colonist, and for a colonist with no entry for building.
    /// </summary>
    public static bool AssignedToBuild(Character character) =>
        character.Colonist?.TaskAssignments.GetValueOrDefault(TaskType.Building) == true;

    /// <summary>
    /// The assignment is tested first, so the search through the buildings is skipped for everyone
    /// else.
    /// </summary>
    public bool IsIdleBacuseNoWood(Character character) =>
        AssignedToBuild(character) && AnyBuildingNeedsWood();

    public override ActionFXData? GetActionFXData(Character character, Interactable? target) =>
        IsIdleBacuseNoWood(character) ? IdleNoWoodFX : actionFXData;

    public override void StartAction(Character character, Interactable target)
    {
        base.StartAction(character, target);
        if (!character.HasReachedTarget())
            character.MoveToTarget(target);
    }

    public override void StopAction(Character character, Interactable target) { }
}
