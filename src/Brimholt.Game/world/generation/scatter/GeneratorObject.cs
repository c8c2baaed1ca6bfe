namespace Tamberlyn.Generator;

public enum GeneratorObjectType
{
    Default = 0,
    AvoidEdge = 10,
    NearEdge = 12,
}

/// <summary>The room that a scattered object needs.</summary>
public sealed class GeneratorObject : Component
{
    /// <summary>Its own radius.</summary>
    public float size = 1;

    /// <summary>The radius it keeps from others of its group.</summary>
    public float size_group = 1;
    public GeneratorObjectType type;
    public float edge_dist;
}
