/// <summary>
/// Names the four sides of a cell, which ObjectGrid turns into neighbouring cells and uses as keys
/// for what stands there.
/// </summary>
public enum Directions
{
    UP = 0,
    DOWN = 1,
    LEFT = 2,
    RIGHT = 3,
}
