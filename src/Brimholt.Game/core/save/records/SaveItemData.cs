namespace Tamberlyn;

/// <summary>A stack on the ground.</summary>
public sealed class SaveItemData
{
    public string id = "";
    public string scene = "";
    public Vector3Data pos;
    public int quantity;
    public bool spawned;
}
