/*
 * Draws tilemaps through the whole app and inspects the resulting draw commands. StartWithArt must
 * run first, because Art looks sprites up in the content it loads. Tests then set tiles and the
 * camera, and Draw returns the commands, whose asset ids or screen rectangles are compared.
 */
namespace Brimholt.Tests;

public sealed class TilemapTests : TestApp
{
    private readonly Tilemap _map = new();
    private readonly Camera _camera = new();

    // Rows from the top, around the origin. Quarters are named in reading order.
    [Theory]
    [InlineData("#.#/.#./#.#", false, "A")]
    [InlineData(".../.##/...", false, "AHAH")]
    [InlineData(".#./.##/...", false, "VCAH")]
    [InlineData(".##/###/.#.", false, "CSCC")]
    [InlineData(".#./.##/.#.", true, "V")]
    [InlineData(".../.#./...", true, "H")]
    public void ARuleTileIsCutToFitNeighboursThatComeLater(string rows, bool whole, string expected)
    {
        StartWithArt();
        var wall = new RuleTile
        {
            Alone = Art("A"),
            Horizontal = Art("H"),
            Vertical = Art("V"),
            Cross = Art("C"),
            Solid = Art("S"),
            DrawnWhole = whole,
        };
        // So small a view shows only the cell at the origin, so the expected letters are that
        // tile's alone.
        _camera.OrthographicSize = 0.1f;
        _map.SetTile(Vector2Int.Zero, wall);
        // Drawn once while the tile stands alone, so that neighbours set afterwards must change a
        // drawing already made.
        Draw();
        foreach (var (i, mark) in rows.Replace("/", "").Index())
            _map.SetTile(new(i % 3 - 1, 1 - i / 3), mark == '#' ? wall : null);

        Assert.Equal(expected, string.Concat(Draw().Select(command => command.Sprite!.AssetId)));
    }

    [Fact]
    public void TilesCoverTheScreenOnWholePixelsWithNoGapAndNoWaste()
    {
        StartWithArt();
        var ground = new Tile { Sprite = Art("S") };
        for (var i = 0; i < 60 * 60; i++)
            _map.SetTile(new(i % 60 - 30, i / 60 - 30), ground);
        (_camera.OrthographicSize, _camera.Transform.Position) = (4.68f, new(0.37f, -1.13f, 0));

        var quads = Draw()
            .Select(command => new Rect(
                command.ToScreen.Translation,
                new(command.ToScreen.M11, command.ToScreen.M22)
            ))
            .ToList();

        // The grown area allows one pixel of overhang; a tile farther out would be wasted drawing.
        Assert.All(
            quads,
            quad => Assert.True(quad.Min == Vector2.Round(quad.Min) && quad.Overlaps(Screen.Area.Grown(1)))
        );
        // Clipped to the screen, the quads must add up to its area: a gap lowers the sum and an
        // overlap raises it.
        Assert.Equal(
            Screen.Size.X * Screen.Size.Y,
            quads.Select(Screen.Area.Intersect).Sum(part => part.Width * part.Height)
        );
    }

    [Fact]
    public void AnOverrideTileJoinsItsOwnKindInTheExchangedDrawings()
    {
        StartWithArt();
        var wall = new RuleTile { Alone = Art("A"), Horizontal = Art("H") };
        var mossy = new RuleOverrideTile { Tile = wall, Sprites = { [Art("H")] = Art("S") } };
        _camera.OrthographicSize = 0.1f;
        _map.SetTile(Vector2Int.Left, wall);
        _map.SetTile(Vector2Int.Zero, mossy);
        _map.SetTile(Vector2Int.Right, mossy);

        // The wall on the left is another kind, so the left quarters stay A. The mossy tile on the
        // right joins, and its H is exchanged for S.
        Assert.Equal("ASAS", string.Concat(Draw().Select(command => command.Sprite!.AssetId)));
    }

    private void StartWithArt()
    {
        using var folder = new TempFolder();
        foreach (var name in "AHVCS")
            folder.Write($"art/{name}.svg", """<svg viewBox="0 0 64 64"/>""");
        // Must be set before Start, and the temporary folder is kept until Start has returned.
        Options = Options with { Content = ContentLibrary.Load([folder.Path]) };
        Start(() => [new SceneObject("view") { _camera, _map }]);
    }

    private static Sprite Art(string name) => Content.Get<Sprite>(name);

    private static DrawCommand[] Draw()
    {
        var list = new DrawList();
        App.Draw(list);
        return list.Commands.ToArray();
    }
}
