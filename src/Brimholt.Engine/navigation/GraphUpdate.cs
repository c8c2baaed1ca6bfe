namespace Brimholt.Engine;

/// <summary>A change to every node of a <see cref="PathGrid"/> whose centre lies in a box. What is null stays as it is.</summary>
public readonly record struct GraphUpdate(Bounds Bounds, bool? Walkable = null, int? Tag = null);
