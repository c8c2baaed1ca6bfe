namespace Brimholt.Engine;

/// <summary>Fades the object's <see cref="CanvasGroup"/> in at the start of the pass and out at its end.</summary>
public sealed class FadeEffect : Effect
{
    /// <summary>The share of the pass that each fade takes.</summary>
    public float Edge = 0.15f;

    protected internal override void Apply(Transform target, float progress) =>
        target.Require<CanvasGroup>().Alpha = Maths.Clamp01(MathF.Min(progress, 1 - progress) / Edge);
}
