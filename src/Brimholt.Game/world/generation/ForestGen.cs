/// <summary>Dense woods with a few glades to build in.</summary>
public sealed class ForestGen(GenDisplaySettings displaySettings, GenPrefabs prefabs)
    : GenConfig(GenType.Forest, BiomeType.Fall, displaySettings, prefabs)
{
    private const int GladeRadius = 5;
    private const int GladePadding = 1;
    private const int GladeMapEdgeMargin = 10;
    private const int TargetGlades = 4;
    private const float _treeMultiplier = 3;
    /// <summary>
    /// With a TreeAmount of 77 the forest starts at up to 231 trees, and regrowth waits until fewer
    /// than 115.5 are left.
    /// </summary>
    private const float _startRegeneratingAtFactor = 1.5f;

    /// <summary>
    /// The only radius is 4, so this world gets mountains and no loose boulders. Iron rolls that
    /// miss the mountain chance therefore place nothing and are simply repeated.
    /// </summary>
    private readonly RockGenConfig rockGenConfig = new(
        [new(2, 4)],
        percentRock: 0.05f,
        percentRockAsIron: 0.25f,
        chanceIronInMountain: 0.8f
    );

    public static void CreateTrees(
        int treeAmount,
        int treeMargin,
        List<Vector2Int> gladeSpots,
        float distanceFromCamera
    )
    {
        var candidates = CellsInside(treeMargin);
        gladeSpots.ForEach(glade => RemoveAround(candidates, glade, GladeRadius));
        var created = 0;
        // A cell that refuses a tree stays in the pool and may be drawn again; the attempt limit
        // ends the loop if nothing fits.
        Attempt(
            () =>
            {
                var cell = candidates.GetRandom();
                if (!Generator.TryCreateTree(cell, distanceFromCamera))
                    return;
                created++;
                // A radius of 1 removes the cell and its four side neighbours. Diagonal cells,
                // about 1.41 away, can still get a tree.
                RemoveAround(candidates, cell, 1);
            },
            () => created < treeAmount && candidates.Count > 0
        );
    }

    public override void GenerateWorld()
    {
        Generator.CreateStartingBuilding();
        // Rocks come first because glades are chosen away from them, and trees last because they
        // must leave the glades open.
        var glades = ChooseGlades(CreateRocks(rockGenConfig));
        CreateTrees((int)(_treeMultiplier * TreeAmount), TreeMargin, glades, distanceFromCamera: 0);
    }

    /// <summary>The forest only grows back once it has been thinned.</summary>
    public override void CreateTree()
    {
        if (
            Scene.Roots.Count(root => root.ActiveSelf && root.Tag == Tree.Tag)
            < TreeAmount * _startRegeneratingAtFactor
        )
            base.CreateTree();
    }

    private static List<Vector2Int> ChooseGlades(HashSet<Vector2Int> rocks)
    {
        // Comes to 6, so the glade's radius of 5 keeps one cell of padding from rock.
        const int Clearance = GladeRadius + GladePadding;
        var candidates = CellsInside(GladeMapEdgeMargin);
        foreach (var rock in rocks)
            RemoveAround(candidates, rock, Clearance);

        List<Vector2Int> glades = [];
        while (candidates.Count > 0 && glades.Count < TargetGlades)
        {
            glades.Add(candidates.GetRandom());
            // Centres end up more than 12 apart, so glades cannot overlap. A crowded map may run
            // out of candidates before reaching four.
            RemoveAround(candidates, glades[^1], 2 * Clearance);
        }
        return glades;
    }

    private static List<Vector2Int> CellsInside(int margin)
    {
        var map = World.Instance.MapRect;
        return map.ToPositions(maxInclusive: false).FindAll(cell => map.Contains(cell, margin));
    }

    /// <summary>
    /// The limit is inclusive: a cell exactly at the radius goes too.
    /// </summary>
    private static void RemoveAround(List<Vector2Int> cells, Vector2Int center, float radius) =>
        cells.RemoveAll(cell => Vector2Int.Distance(cell, center) <= radius);
}
