/*
 * Stores one zone's scene, position and size as plain values.
 */
namespace Tamberlyn;

/// <summary>A harvest zone.</summary>
public sealed class SaveZoneData
{
    public string scene = "";
    public Vector3Data pos;
    public float size;
    public bool spawned;
}
