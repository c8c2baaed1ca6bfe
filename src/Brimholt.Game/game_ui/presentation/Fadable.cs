/// <summary>Lets a sprite be seen through while a character stands in its object's box.</summary>
public sealed class Fadable : ContactSensor
{
    /// <summary>The <see cref="SceneObject.Layer"/> of whatever walks.</summary>
    public const int CharacterLayer = 8;

    private readonly List<Component> charactersInBounds = [];
    private Color transparentColor;

    public SpriteRenderer SpriteRenderer = null!;

    /// <summary>The opacity while faded.</summary>
    public float Transparnecy = 0.3f;

    protected override void OnCreated() => transparentColor = Color.White.WithAlpha(Transparnecy);

    protected override void OnContactEnter(Component other)
    {
        if (other.Owner.Layer != CharacterLayer)
            return;
        charactersInBounds.Add(other);
        SpriteRenderer.Color = transparentColor;
    }

    protected override void OnContactExit(Component other)
    {
        if (charactersInBounds.Remove(other) && charactersInBounds.Count == 0)
            SpriteRenderer.Color = Color.White;
    }
}
