namespace Brimholt.Engine;

/// <summary>
/// Lays out and draws the elements in its object. On the screen it fills the window, scaled so that at least
/// <see cref="Screen.DefaultSize"/> units fit; in the world it is as large as its content and takes no presses.
/// </summary>
public sealed class Canvas : Renderer
{
    public const string LayerName = "UI";

    /// <summary>The layer of every object that is an <see cref="Element"/>.</summary>
    public const int Layer = 5;

    private const float UnitsPerCell = 76;

    /// <summary>Cells. Nothing shown in the world reaches further from its object.</summary>
    private const float WorldReach = 3;

    private static readonly List<Canvas> OnScreen = [];

    public bool InWorld;

    private long _laidOutFor = -1;

    public Canvas() => SortingLayer = SortingLayer.Interface;

    /// <summary>Pixels per unit of a canvas on the screen.</summary>
    public static float ScreenScale =>
        MathF.Min((float)Screen.Size.X / Screen.DefaultSize.X, (float)Screen.Size.Y / Screen.DefaultSize.Y);

    private Element Root => field ??= GetComponent<Element>() ?? Owner.Add<Element>();

    /// <summary>Every element under a point of the screen that catches the pointer, the topmost first.</summary>
    public static List<Element> Raycast(Vector2 point, List<Element>? hits = null)
    {
        hits ??= [];
        hits.Clear();
        foreach (var canvas in OnScreen)
        {
            if (canvas._laidOutFor != Time.FrameCount)
                canvas.RebuildLayout();
            Collect(canvas.Root, point / ScreenScale, hits);
        }
        return hits;
    }

    public Rect ToScreen(Rect area) => new(area.Min * ScreenScale, area.Size * ScreenScale);

    /// <summary>Layout otherwise waits until the canvas is drawn or the pointer needs it.</summary>
    public void RebuildLayout()
    {
        var room = InWorld ? new Vector2(float.PositiveInfinity) : (Vector2)Screen.Size / ScreenScale;
        var desired = Root.Measure(room);
        Root.Arrange(InWorld ? Rect.FromCenter(Vector2.Zero, desired) : new(Vector2.Zero, room));
        _laidOutFor = Time.FrameCount;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (!InWorld)
            OnScreen.Insert(OnScreen.Count(other => other.SortingOrder > SortingOrder), this);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        OnScreen.Remove(this);
    }

    protected override bool IsInSight(Rect view) =>
        !InWorld || view.Grown(WorldReach).Contains(Transform.Position.XY());

    protected override void Draw(DrawList list, Camera camera)
    {
        RebuildLayout();
        // The next frame's presses are aimed at this picture.
        _laidOutFor = Time.FrameCount + 1;
        var toScreen = InWorld
            ? Matrix3x2.CreateScale(Transform.Scale.X * camera.PixelsPerUnit / UnitsPerCell)
                * Matrix3x2.CreateTranslation(camera.WorldToScreen(Transform.Position))
            : Matrix3x2.CreateScale(ScreenScale);
        Paint(Root, new(list, toScreen, Color.White));
    }

    private static void Collect(Element element, Vector2 point, List<Element> hits)
    {
        var inside = element.Rect.Contains(point);
        if (
            !element.Owner.ActiveInHierarchy
            || element.Group is { BlocksRaycasts: false }
            || (element.Layout is ScrollView && !inside)
        )
            return;
        for (var i = element.Children.Count - 1; i >= 0; i--)
            Collect(element.Children[i], point, hits);
        if (
            inside
            && (
                element.HandlesPointer
                || element.Graphics.Exists(static graphic =>
                    graphic is { Enabled: true, CatchesPointer: true }
                )
            )
        )
            hits.Add(element);
    }

    private static void Paint(Element element, Brush brush)
    {
        if (element.Group is { } group)
            brush = brush with { Tint = brush.Tint.WithAlpha(brush.Tint.A * group.Alpha) };
        if (brush.Tint.A <= 0)
            return;
        if (element.Button is { } button)
            brush = new(
                brush.List,
                Matrix3x2.CreateTranslation(0, button.Sink) * brush.ToScreen,
                brush.Tint * button.Tint
            );

        foreach (var graphic in element.Graphics)
        {
            if (graphic.Enabled)
                graphic.Draw(brush, graphic is Label ? element.Inner : element.Rect);
        }

        var outerClip = brush.List.Clip;
        if (element.Layout is ScrollView { Overflows: true } scroll)
        {
            if (scroll.BarSprite is { } bar)
                brush.Sliced(bar, scroll.Bar, scroll.BarColor);
            var window = Rect.FromCorners(brush.Snap(element.Rect.Min), brush.Snap(element.Rect.Max));
            brush.List.Clip = outerClip?.Intersect(window) ?? window;
        }
        foreach (var child in element.Children)
            Paint(child, Moved(brush, child));
        brush.List.Clip = outerClip;
    }

    /// <summary>Applies the element's transform about its centre. Its y is up, as everywhere else.</summary>
    private static Brush Moved(in Brush brush, Element element)
    {
        var local = element.Transform.ToParent;
        if (local.IsIdentity)
            return brush;
        var (flip, center) = (Matrix3x2.CreateScale(1, -1), element.Rect.Center);
        return brush with
        {
            ToScreen =
                Matrix3x2.CreateTranslation(-center)
                * flip
                * local
                * flip
                * Matrix3x2.CreateTranslation(center)
                * brush.ToScreen,
        };
    }
}
