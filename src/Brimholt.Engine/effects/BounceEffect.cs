/*
 * Adds half a sine wave to the height noted in Begin, so the offset is 0 at both ends of a pass
 * and Height at its middle.
 */
namespace Brimholt.Engine;

/// <summary>Hops and comes back.</summary>
public sealed class BounceEffect : Effect
{
    /// <summary>Negative for a dip.</summary>
    public float Height = 1;

    private Vector3 _rest;

    protected internal override void Begin(Transform target) => _rest = target.LocalPosition;

    protected internal override void Apply(Transform target, float progress) =>
        target.LocalPosition = _rest + Vector3.UnitY * Height * MathF.Sin(progress * MathF.PI);

    protected internal override void End(Transform target) => target.LocalPosition = _rest;
}
