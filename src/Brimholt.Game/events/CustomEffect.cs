namespace Tamberlyn.Events;

/// <summary>The base of effects written in code.</summary>
public class CustomEffect : Asset
{
    public bool inited;

    /// <summary>Runs once, however many effects share the asset.</summary>
    public virtual void Start() { }

    public virtual void DoEffect() { }
}
