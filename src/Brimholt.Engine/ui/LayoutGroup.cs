namespace Brimholt.Engine;

/// <summary>Places the children of its <see cref="Element"/>.</summary>
public abstract class LayoutGroup : Component
{
    public float Gap;

    internal abstract Vector2 Measure(List<Element> children, Vector2 available);

    internal abstract void Arrange(List<Element> children, Rect room);
}
