/// <summary>The sign over a resource node that is to be gathered.</summary>
public sealed class GatherMarker : Component
{
    public SpriteRenderer MarkerSpriteRenderer => field ??= Require<SpriteRenderer>();

    public void UpdateMark(int workerAmount, ItemData? item)
    {
        MarkerSpriteRenderer.Sprite = workerAmount > 0 ? SignFor(item) : null;
        // Hundreds of empty markers would each be tested for sight in every frame.
        MarkerSpriteRenderer.Enabled = workerAmount > 0;
    }

    protected override void OnCreated() =>
        MarkerSpriteRenderer.Enabled = MarkerSpriteRenderer.Sprite is not null;

    private static Sprite? SignFor(ItemData? item)
    {
        var config = GameData.Get().UIConfig;
        foreach (var group in item?.groups ?? [])
        {
            if (config.HarvestMarkers.TryGetValue(group, out var sign))
                return sign;
        }
        return config.DefaultHarvestMarker;
    }
}
