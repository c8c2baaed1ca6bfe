/// <summary>Moves the canvas on its object to the sorting layer of that name.</summary>
public sealed class CanvasLayerSetter : Component
{
    public string? LayerName;

    protected override void OnCreated()
    {
        if (Enum.TryParse(LayerName, out SortingLayer layer))
            Require<Canvas>().SortingLayer = layer;
    }
}
