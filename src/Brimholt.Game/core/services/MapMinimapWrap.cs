namespace Tamberlyn;

/// <summary>Marks the object that holds a minimap.</summary>
public sealed class MapMinimapWrap : Component;
