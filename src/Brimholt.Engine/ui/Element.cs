namespace Brimholt.Engine;

/// <summary>Where a child goes, along one axis, in the room its parent gives it.</summary>
public enum Align
{
    Stretch,
    Start,
    Center,
    End,
}

/// <summary>
/// An object's box in the interface, in canvas units with y down. Its children lie on top of each other unless
/// it has a <see cref="LayoutGroup"/>. Its transform moves and scales it after layout, which is what effects use.
/// </summary>
public sealed class Element : Component
{
    /// <summary>Null leaves it to the content, or to the parent when stretched.</summary>
    public float? Width;

    /// <inheritdoc cref="Width"/>
    public float? Height;

    /// <summary>Where text inside wraps at the latest.</summary>
    public float MaxWidth = float.PositiveInfinity;
    public Vector2 Padding;
    public Align AlignX;
    public Align AlignY;

    /// <summary>Takes a share of the room that its siblings leave in a row or column.</summary>
    public bool Grow;

    /// <summary>A floating element takes no room: it is aligned in its parent's whole box, and may stick out.</summary>
    public bool Floating;

    /// <summary>Added to its place after layout.</summary>
    public Vector2 Offset;

    private readonly List<Element> _children = [];
    private int _knownComponents;

    public Rect Rect { get; private set; }

    /// <summary>Its box less the padding: the room for children and text.</summary>
    public Rect Inner => new(Rect.Min + Padding, Rect.Size - 2 * Padding);

    /// <summary>The pixels it covered at the last layout, before any effect moved it.</summary>
    public Rect ScreenRect => Owner.GetComponentInParent<Canvas>()?.ToScreen(Rect) ?? default;

    /// <summary>The size it asked for at the last layout.</summary>
    public Vector2 Desired { get; private set; }

    /// <summary>The active children at the last layout, back to front.</summary>
    internal List<Element> Children => _children;
    internal List<Graphic> Graphics { get; } = [];
    internal LayoutGroup? Layout { get; private set; }
    internal CanvasGroup? Group { get; private set; }
    internal Button? Button { get; private set; }
    internal bool HandlesPointer { get; private set; }

    internal Vector2 Measure(Vector2 available)
    {
        Gather();
        var inner =
            new Vector2(Width ?? MathF.Min(available.X, MaxWidth), Height ?? available.Y) - 2 * Padding;
        var content = Layout?.Measure(_children, inner) ?? Vector2.Zero;
        foreach (var child in _children)
        {
            if (child.Floating)
                child.Measure(new(float.PositiveInfinity));
            else if (Layout is null)
                content = Vector2.Max(content, child.Measure(inner));
        }
        foreach (var graphic in Graphics)
            content = Vector2.Max(content, graphic.Measure(inner));
        return Desired = new(Width ?? content.X + 2 * Padding.X, Height ?? content.Y + 2 * Padding.Y);
    }

    /// <summary>Takes its place in the room, by its own alignment or else the parent's.</summary>
    internal void Arrange(Rect room, Align inheritedX = Align.Stretch, Align inheritedY = Align.Stretch)
    {
        var (x, width) = Fit(
            room.X,
            room.Width,
            Desired.X,
            AlignX == Align.Stretch ? inheritedX : AlignX,
            Width is not null
        );
        var (y, height) = Fit(
            room.Y,
            room.Height,
            Desired.Y,
            AlignY == Align.Stretch ? inheritedY : AlignY,
            Height is not null
        );
        Rect = new(x + Offset.X, y + Offset.Y, width, height);

        Layout?.Arrange(_children, Inner);
        foreach (var child in _children)
        {
            if (child.Floating || Layout is null)
                child.Arrange(child.Floating ? Rect : Inner);
        }
    }

    protected override void OnCreated() => Owner.Layer = Canvas.Layer;

    private static (float Start, float Length) Fit(
        float start,
        float room,
        float desired,
        Align align,
        bool isFixed
    ) =>
        align switch
        {
            Align.Stretch when !isFixed => (start, room),
            Align.Start => (start, desired),
            Align.End => (start + room - desired, desired),
            _ => (start + (room - desired) / 2, desired),
        };

    private void Gather()
    {
        _children.Clear();
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (
                children[i].Owner is { ActiveSelf: true, IsDoomed: false } child
                && child.GetComponent<Element>() is { } element
            )
                _children.Add(element);
        }

        if (_knownComponents == Owner.Components.Count)
            return;
        _knownComponents = Owner.Components.Count;
        (Layout, Group, Button) = (
            GetComponent<LayoutGroup>(),
            GetComponent<CanvasGroup>(),
            GetComponent<Button>()
        );
        HandlesPointer = GetComponent<IPointerHandler>() is not null || Layout is ScrollView;
        Graphics.Clear();
        Graphics.AddRange(Owner.GetComponents<Graphic>());
    }
}
