namespace Brimholt.Engine;

/// <summary>Where a ray enters a collider.</summary>
public readonly record struct RaycastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
