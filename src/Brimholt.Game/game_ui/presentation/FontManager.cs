/// <summary>Holds a scene's default font.</summary>
public sealed class FontManager : Component
{
    public Font? defaultFontAsset;
}
