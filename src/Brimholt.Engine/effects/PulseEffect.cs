namespace Brimholt.Engine;

/// <summary>Swells and shrinks back.</summary>
public sealed class PulseEffect : Effect
{
    /// <summary>The share of its size that it gains.</summary>
    public float Amount = 0.2f;

    private Vector3 _rest;

    protected internal override void Begin(Transform target) => _rest = target.LocalScale;

    protected internal override void Apply(Transform target, float progress) =>
        target.LocalScale = _rest * (1 + Amount * MathF.Sin(progress * MathF.PI));

    protected internal override void End(Transform target) => target.LocalScale = _rest;
}
