namespace Tamberlyn;

/// <summary>What a visitor or an enemy is doing.</summary>
public sealed class SaveNPCData
{
    public string id = "";
    public string scene = "";
    public bool spawned;
    public string action = "";
    public string target = "";
    public Vector3Data tpos;
}
