namespace Brimholt.Engine;

/// <summary>Turns through a list of angles, evenly spaced over the pass: a shake, or the swing of a tool.</summary>
public sealed class WiggleEffect : Effect
{
    /// <summary>Degrees, counter-clockwise from rest.</summary>
    public List<float> Angles = [0, 12, -12, 8, -8, 0, 0, 0, 0, 0];

    private Quaternion _rest;

    protected internal override void Begin(Transform target) => _rest = target.LocalRotation;

    protected internal override void Apply(Transform target, float progress)
    {
        var place = progress * (Angles.Count - 1);
        var from = Math.Min((int)place, Angles.Count - 2);
        target.LocalRotation =
            _rest * Rotations.AboutZ(Maths.Lerp(Angles[from], Angles[from + 1], place - from));
    }

    protected internal override void End(Transform target) => target.LocalRotation = _rest;
}
