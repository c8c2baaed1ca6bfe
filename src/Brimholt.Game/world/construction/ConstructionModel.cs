/// <summary>Tints a construction's sprite, or its tile, by the state it is in.</summary>
public sealed class ConstructionModel : Component
{
    public const int PlacingOrderInLayer = 100;
    public const int DefaultOrderInLayer = 0;

    private static readonly Color MarkedColor = new(1, 0.921569f, 0.0156863f);

    public Color constructedColor = Color.White;
    public Color invalidBuildColor = new(1, 0, 0);
    public Color unplacedColor = new(1, 1, 1, 0.5f);
    public Color unconstructedColor = new(1, 1, 1, 0.5f);

    private SortingLayer? _homeLayer;

    public Color UnplacedColor => unplacedColor;

    /// <summary>A ghost also leaves its layer, or a flat one such as a bed would hide under what it is moved over.</summary>
    public void SetOrderInLayer(int order)
    {
        if (!TryGetComponent<SpriteRenderer>(out var sprite))
            return;
        _homeLayer ??= sprite.SortingLayer;
        sprite.SortingLayer = order == PlacingOrderInLayer ? SortingLayer.Overlay : _homeLayer.Value;
        sprite.SortingOrder = order;
    }

    public void UpdateModel(
        bool isCompleted,
        bool isMarkedForDestrcution,
        bool isBuilding,
        bool buildableCanBuild
    )
    {
        var display = UIManager.Instance;
        var (color, material) =
            isMarkedForDestrcution ? (MarkedColor, display.DefaultMaterial)
            : isCompleted ? (constructedColor, display.DefaultMaterial)
            : !isBuilding ? (unconstructedColor, display.DefaultMaterial)
            : buildableCanBuild ? (unplacedColor, display.BlueprintMaterial)
            : (invalidBuildColor, display.DefaultMaterial);
        if (TryGetComponent<SpriteRenderer>(out var sprite))
            (sprite.Color, sprite.Material) = (color, material);
        if (!TryGetComponent<TileMapBinding>(out var binding))
            return;
        binding.UpdateColor();
        if (isBuilding)
        {
            // The ghost has that tilemap to itself, and its tile is already translucent.
            var blueprints = binding.GetTilemap();
            (blueprints.Color, blueprints.Material) = (color with { A = 1 }, material);
        }
    }
}
