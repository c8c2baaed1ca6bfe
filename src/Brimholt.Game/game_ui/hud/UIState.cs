/// <summary>What the heads-up display is busy with.</summary>
public enum UIState
{
    DEFAULT = 0,
    BUILDING = 1,
    SELECT_TILE = 2,
    MARK_AREA = 3,
    PICK_ACTION = 4,
    VIEW_INVENTORY = 5,
    VIEW_WISHES = 6,
    NEW_COLONIST = 7,
    TASK_ASSIGNMENT = 8,
    VIEW_VICTORY = 9,
    VIEW_SETTINGS = 10,
}
