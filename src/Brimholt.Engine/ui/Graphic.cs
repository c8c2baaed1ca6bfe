namespace Brimholt.Engine;

/// <summary>Draws in its <see cref="Element"/>'s box. Disabling it hides it and keeps its room.</summary>
public abstract class Graphic : Component
{
    public Color Color = Color.White;

    /// <summary>Keeps the pointer from reaching whatever lies behind.</summary>
    public bool CatchesPointer;

    protected internal virtual Vector2 Measure(Vector2 available) => Vector2.Zero;

    protected internal abstract void Draw(in Brush brush, Rect area);
}
