namespace Brimholt.Engine;

/// <summary>One thing that an <see cref="EffectPlayer"/> does to its object, in the world or in the interface.</summary>
public abstract class Effect
{
    /// <summary>Notes the state that <see cref="End"/> returns to.</summary>
    protected internal virtual void Begin(Transform target) { }

    /// <param name="progress">From 0 to 1, in each pass of the player.</param>
    protected internal abstract void Apply(Transform target, float progress);

    protected internal virtual void End(Transform target) { }
}
