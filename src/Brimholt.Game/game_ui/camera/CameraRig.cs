/// <summary>Carries the camera smoothly after a target.</summary>
public sealed class CameraRig : Component
{
    /// <summary>How fast the gap closes, per second.</summary>
    public float Stiffness = 18;
    public float OrthographicSize = 6;

    public void Follow(Vector3 target)
    {
        var blend = 1 - MathF.Exp(-Stiffness * Time.Delta);
        var lens = Require<Camera>();
        Transform.Position = Vector3.Lerp(Transform.Position, target, blend);
        lens.OrthographicSize = Maths.Lerp(lens.OrthographicSize, OrthographicSize, blend);
    }
}
