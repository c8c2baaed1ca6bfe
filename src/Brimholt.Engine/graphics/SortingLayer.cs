namespace Brimholt.Engine;

/// <summary>From the back to the front.</summary>
public enum SortingLayer
{
    Ground,
    Floors,
    Walls,

    /// <summary>Whatever stands on the ground.</summary>
    Objects,
    Effects,
    Sky,

    /// <summary>Darkens the layers before it, and none after.</summary>
    Light,

    /// <summary>Markers, ghosts and names over the world.</summary>
    Overlay,
    Interface,
}
