namespace Tamberlyn;

/// <summary>Where a character stands, and what it has earned.</summary>
public sealed class SaveCharacterData
{
    public string id = "";
    public string scene = "";
    public Vector3Data pos;
    public QuaternionData rot;
    public int xp;
    public int gold;
    public bool spawned;
}
