/// <summary>
/// Names the kinds of info panel, by which InfoPanelManager finds their prefabs.
/// </summary>
public enum InfoPanelType
{
    COLONIST = 0,
    FACTORY = 1,
    DECORATION = 2,
    FURNITURE = 3,
    STOCKPILE = 4,
    INVALID = 5,
    WISH = 6,
    SETTINGS = 7,
}
