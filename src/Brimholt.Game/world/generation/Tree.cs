/// <summary>Takes the biome's look, and has another tree grow elsewhere when it falls.</summary>
public sealed class Tree : DestroyDelegator
{
    public const string Tag = "Tree";

    public SpriteRenderer? LeavesSpriteRenderer;
    public SpriteRenderer? GrassSpriteRenderer;

    protected override void OnStarted()
    {
        OnDestroyDelegate += GenerationManager.Instance.CreateTree;
        if (GenerationManager.Instance.BiomeConfig is not { } biome)
            return;
        LeavesSpriteRenderer?.Sprite = biome.LeavesSprite;
        GrassSpriteRenderer?.Color = biome.GroundColor;
    }
}
