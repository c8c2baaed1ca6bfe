namespace Brimholt.Engine;

/// <summary>The sun. It shows through the scene's <see cref="AmbientLight"/>.</summary>
public sealed class DirectionalLight : Component
{
    public float Intensity = 1;
    public float ShadowStrength = 1;
    public Color Color = Color.White;

    /// <summary>The first one that was switched on, while it stays so.</summary>
    public static DirectionalLight? Main { get; private set; }

    protected override void OnEnabled() => Main ??= this;

    protected override void OnDisabled()
    {
        if (Main == this)
            Main = null;
    }
}
