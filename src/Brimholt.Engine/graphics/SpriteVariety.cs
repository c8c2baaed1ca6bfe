namespace Brimholt.Engine;

/// <summary>Swaps its object's sprite for one of the same family, so that a crowd of them does not look stamped.</summary>
public sealed class SpriteVariety : Component
{
    /// <summary>A sprite listed twice is twice as common.</summary>
    public List<List<Sprite>> Families = [];

    protected override void OnStarted()
    {
        var renderer = Require<SpriteRenderer>();
        if (renderer.Sprite is { } sprite && Families.Find(family => family.Contains(sprite)) is { } kin)
            renderer.Sprite = Vector2Int.Round(Transform.Position.XY()).Pick(kin);
    }
}
