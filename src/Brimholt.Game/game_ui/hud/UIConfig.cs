/// <summary>The interface's share of the global settings.</summary>
public sealed class UIConfig : Asset
{
    public Sprite? DefaultHarvestMarker;
    public UDictionary<GroupData, Sprite> HarvestMarkers = [];
    public Template BigNotificationPrefab = null!;
    public Template ReviewPopupPrefab = null!;
    public Template QuitQuestionPrefab = null!;
}
