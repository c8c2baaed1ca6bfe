/// <summary>Slides items to the right through a container, and brings each in again from the left.</summary>
public sealed class LoopCanvasItems : Component
{
    /// <summary>Centred in the container, so that their offsets count from its middle.</summary>
    public List<Element> Items = [];
    public Element LoopContainer = null!;

    /// <summary>Canvas units per second. An item that does not wrap takes this step twice.</summary>
    public float LoopSpeed = 100;

    protected override void OnFrame()
    {
        var step = LoopSpeed * Time.Delta;
        foreach (var item in Items)
        {
            var limit = LoopContainer.Rect.Width / 2 + item.Rect.Width;
            item.Offset.X = item.Offset.X + step >= limit ? -limit : item.Offset.X + 2 * step;
        }
    }
}
