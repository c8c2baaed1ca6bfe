namespace Tamberlyn;

/// <summary>How far a construction has come. One that the scene brings is built and paid.</summary>
public sealed class SaveConstructionData
{
    [Saved]
    public string id = "";

    [Saved]
    public string scene = "";

    [Saved]
    public bool spawned;

    [Saved]
    public bool built = true;

    [Saved]
    public bool paid = true;

    [Saved(Min = 0)]
    public float build_progress;

    [Saved]
    public string upgraded_from = "";
}
