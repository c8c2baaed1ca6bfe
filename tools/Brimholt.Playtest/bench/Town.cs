/*
 * Builds the oversized colony for the scaling trial. Found starts a game on a widened map, fills
 * the stock, then clears one lot after another and places on it the pieces that Cottage lists. The
 * layout is fixed by arithmetic, so the same count gives the same town.
 */
namespace Brimholt.Playtest;

/// <summary>A colony far larger than any that is played: rows of cottages, each of 50 constructions and a colonist.</summary>
internal static class Town
{
    private const int MapSide = 100;
    private const int UnbuiltOneIn = 10;
    private const int GardenPlots = 6;

    private static readonly Vector2Int CottageSpan = new(5, 6);
    private static readonly Vector2Int LotSize = new(8, 9);

    /// <param name="cottages">Up to 100, from the stockpile outwards.</param>
    public static GameRun Found(int cottages)
    {
        var scenes = new Dictionary<string, Func<IEnumerable<SceneObject>>>
        {
            [TheGame.ENTRY_SCENE] = WideScene,
        };
        var game = new GameRun(adjust: options => options with { Scenes = scenes }).Settle();
        foreach (var item in (string[])["wood", "bread"])
            Stage.Give(item, 10_000);

        // The grid has 11 by 10 lots less the one at home, so 109, nearest first. Their cells span
        // 88 by 90, which is why the map is widened to 100.
        var corners =
            from x in Enumerable.Range(-4, 11)
            from y in Enumerable.Range(-4, 10)
            where (x, y) != (0, 0)
            orderby x * x + y * y
            select Stage.Home + new Vector2Int(x * LotSize.X - 3, y * LotSize.Y - 3);
        foreach (var (index, corner) in corners.Take(cottages).Index())
        {
            game.Clear(new RectInt(corner, LotSize - Vector2Int.One));
            // The index shifts which pieces stay unbuilt: 0, 10, 20, 30 and 40 in the first
            // cottage, 9, 19, 29, 39 and 49 in the second, so five of 50 in each.
            foreach (var (number, (id, cell)) in Cottage(corner + Vector2Int.Up).Index())
                Stage.Build(id, cell, finished: (index + number) % UnbuiltOneIn != 0);
            if (index > 0)
                Stage.AddColonist(corner);
        }
        return game;
    }

    private static IEnumerable<SceneObject> WideScene() =>
        EntryScene
            .Build()
            .Select(root =>
            {
                root.GetComponent<World>()?.MapDimensions = Vector2Int.One * MapSide;
                return root;
            });

    /// <summary>
    /// The walls take 6 by 7 cells, as the far edges count: 22 around the edge and 20 of floor.
    /// Bed, table and six plots beside the house make 50.
    /// </summary>
    private static IEnumerable<(string Id, Vector2Int Cell)> Cottage(Vector2Int corner)
    {
        var walls = new RectInt(corner, CottageSpan);
        foreach (var cell in walls.GetEdgePositions(maxInclusive: true))
            yield return (cell == corner + Vector2Int.Right ? "door_wood" : "wall_wood", cell);
        foreach (var cell in walls.GetInnerPositions())
            yield return ("floor_wood", cell);
        yield return ("bed_0", corner + new Vector2Int(1, 4));
        yield return ("table_0", corner + new Vector2Int(3, 2));
        for (var row = 0; row < GardenPlots; row++)
            yield return ("plot_wheat", corner + new Vector2Int(CottageSpan.X + 1, row));
    }
}
