namespace Tamberlyn;

/// <summary>The templates of the framework's own furnishings.</summary>
public sealed class AssetData : Asset
{
    public Template? ui_canvas;
    public Template? audio_manager;
    public Template? zone_prefab;
    public Template? selection_circle;
    public Template? float_number;
}
