namespace Brimholt.Engine;

/// <summary>A component that draws. Renderers sort by layer, then order, then lower over higher.</summary>
public abstract class Renderer : Component
{
    private static readonly List<Renderer> Running = [];
    private static readonly List<SortKey> InSight = [];
    private static long _nextSerial;

    private int _slot;
    private long _serial;

    public SortingLayer SortingLayer = SortingLayer.Objects;
    public int SortingOrder;

    /// <summary>Sorts at this transform's height rather than its own, so that a figure's parts stay together.</summary>
    public Transform? SortAnchor;

    /// <summary>Decides among renderers at the same height, such as those that share an anchor.</summary>
    public int OrderAtAnchor;

    /// <summary>Whether any of it may lie in this part of the world.</summary>
    protected abstract bool IsInSight(Rect view);

    protected abstract void Draw(DrawList list, Camera camera);

    protected override void OnEnabled()
    {
        (_slot, _serial) = (Running.Count, _nextSerial++);
        Running.Add(this);
    }

    protected override void OnDisabled()
    {
        var last = Running[^1];
        (Running[_slot], last._slot) = (last, _slot);
        Running.RemoveAt(Running.Count - 1);
    }

    internal static void DrawAll(DrawList list, Camera camera)
    {
        list.Background = camera.Background;
        var view = camera.View;
        foreach (var renderer in Running)
        {
            if (renderer.IsInSight(view))
                InSight.Add(new SortKey(renderer));
        }

        InSight.Sort();
        try
        {
            foreach (var key in InSight)
                App.Guard(
                    static call => call.Renderer.Draw(call.list, call.camera),
                    (key.Renderer, list, camera),
                    key.Renderer
                );
        }
        finally
        {
            InSight.Clear();
        }
    }

    private readonly struct SortKey(Renderer renderer) : IComparable<SortKey>
    {
        private readonly long _band = ((long)renderer.SortingLayer << 32) + renderer.SortingOrder;
        private readonly float _height = (renderer.SortAnchor ?? renderer.Transform).Position.Y;

        public Renderer Renderer { get; } = renderer;

        public int CompareTo(SortKey other)
        {
            if (_band != other._band)
                return _band.CompareTo(other._band);
            if (_height != other._height)
                return other._height.CompareTo(_height);
            return (Renderer.OrderAtAnchor, Renderer._serial).CompareTo(
                (other.Renderer.OrderAtAnchor, other.Renderer._serial)
            );
        }
    }
}
