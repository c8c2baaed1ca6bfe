namespace Tamberlyn.Events;

/// <summary>The base of conditions written in code.</summary>
public class CustomCondition : Asset
{
    public bool inited;

    /// <summary>Runs once, however many conditions share the asset.</summary>
    public virtual void Start() { }

    public virtual bool IsMet() => true;
}
