/// <summary>The sign over a construction that is to be taken down.</summary>
public sealed class DeconstructMarker : Component
{
    public void Show(bool marked)
    {
        var marker = Require<SpriteRenderer>();
        marker.Sprite = marked ? UIManager.Instance.DeconstructionSprite : null;
        // Thousands of empty markers would each be tested for sight in every frame.
        marker.Enabled = marked;
    }
}
