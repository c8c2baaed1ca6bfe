namespace Tamberlyn;

/// <summary>Chance on the x-z plane, which is the ground for strolls and loot.</summary>
public static class GroundPlane
{
    public static Vector3 RandomPointAround(Vector3 center, float nearest, float farthest)
    {
        var distance = Rng.Range(nearest, farthest);
        var (sin, cos) = MathF.SinCos(Rng.Range(0, MathF.Tau));
        return center + new Vector3(cos, 0, sin) * distance;
    }

    public static Quaternion RandomHeading() => Rotations.Euler(0, Rng.Range(0f, 360f), 0);
}
