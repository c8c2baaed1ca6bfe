/// <summary>The look of one biome's ground and trees.</summary>
public sealed class BiomeConfig : Asset
{
    /// <summary>
    /// Filled by the first Get and dropped on a process reset, after which the assets are loaded
    /// again.
    /// </summary>
    private static Dictionary<BiomeType, BiomeConfig>? _biomeConfigs;

    public BiomeType BiomeType;
    public TileBase GroundTile = null!;
    public Color GroundColor = Color.White;
    public Sprite? LeavesSprite;
    public List<TileBase> GroundPropTiles = [];

    static BiomeConfig() => ProcessState.OnReset(() => _biomeConfigs = null);

    /// <summary>
    /// Two assets with the same BiomeType make ToDictionary throw; a biome without an asset gives
    /// null.
    /// </summary>
    public static BiomeConfig? Get(BiomeType biomeType) =>
        (
            _biomeConfigs ??= Content
                .LoadAll<BiomeConfig>(TheData.load_folder)
                .ToDictionary(biome => biome.BiomeType)
        ).GetValueOrDefault(biomeType);
}
