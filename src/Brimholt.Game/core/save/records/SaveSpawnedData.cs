namespace Tamberlyn;

/// <summary>An object that a spawner made.</summary>
public sealed class SaveSpawnedData
{
    public string id = "";
    public string scene = "";
    public Vector3Data pos;
    public QuaternionData rot;
    public bool spawned;
}
