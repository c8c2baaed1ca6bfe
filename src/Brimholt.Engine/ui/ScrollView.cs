namespace Brimholt.Engine;

/// <summary>Shows its children through a window no taller than there is room for. The wheel or a drag scrolls it.</summary>
public sealed class ScrollView : LayoutGroup
{
    /// <summary>The strip on the right that the bar takes while there is something to scroll to.</summary>
    private const float Gutter = 14;
    private const float BarWidth = 6;

    public Sprite? BarSprite;
    public Color BarColor = Color.Black;

    private float _contentHeight;
    private Rect _window;

    /// <summary>How much of the content lies above the window.</summary>
    public float Position { get; private set; }

    public bool Overflows => Range > 0.5f;

    internal Rect Bar =>
        new(
            _window.XMax - BarWidth,
            _window.Y + _window.Height * Position / _contentHeight,
            BarWidth,
            _window.Height * _window.Height / _contentHeight
        );

    private float Range => MathF.Max(0, _contentHeight - _window.Height);

    public void ScrollBy(float units) => Position = Math.Clamp(Position + units, 0, Range);

    /// <summary>A drag on the bar moves the bar; anywhere else it moves the content.</summary>
    internal void Drag(Vector2 grabbedAt, float units) =>
        ScrollBy(grabbedAt.X >= _window.XMax - Gutter ? units * _contentHeight / _window.Height : -units);

    internal override Vector2 Measure(List<Element> children, Vector2 available)
    {
        var size = MeasureContent(children, available.X);
        if (size.Y > available.Y)
            size = MeasureContent(children, available.X - Gutter) + new Vector2(Gutter, 0);
        _contentHeight = size.Y;
        return size with { Y = MathF.Min(size.Y, available.Y) };
    }

    internal override void Arrange(List<Element> children, Rect room)
    {
        _window = room;
        ScrollBy(0);
        foreach (var child in children)
            child.Arrange(
                new(room.X, room.Y - Position, room.Width - (Overflows ? Gutter : 0), _contentHeight)
            );
    }

    private static Vector2 MeasureContent(List<Element> children, float width)
    {
        var size = Vector2.Zero;
        foreach (var child in children)
            size = Vector2.Max(size, child.Measure(new(width, float.PositiveInfinity)));
        return size;
    }
}
