namespace Brimholt.Engine;

/// <summary>Shades the world evenly. When there is a sun, half of the light and all of its colour come from that.</summary>
public sealed class AmbientLight : Renderer
{
    public float Intensity = 1;

    public AmbientLight() => SortingLayer = SortingLayer.Light;

    public Color Shade =>
        DirectionalLight.Main is { } sun
            ? sun.Color * Grey((Intensity + sun.Intensity) / 2)
            : Grey(Intensity);

    // Full daylight changes no pixel, and a pass over the whole screen is dear without a graphics card.
    protected override bool IsInSight(Rect view) => Shade != Color.White;

    protected override void Draw(DrawList list, Camera camera) => list.Shade(Screen.Area, Shade);

    private static Color Grey(float level) => new(level, level, level);
}
