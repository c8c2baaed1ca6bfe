/*
 * Tests how content files become game data and how that data answers lookups. The constructor
 * writes a small catalogue to a temporary folder, loads it and starts the app on it, and the tests
 * of sorting, costs and levels read from there. The tests of number limits instead load a copy of
 * the shipped content with one edit, made by ShippedContentWith, and look at the faults reported.
 * Thresholds and loot tables are built in code.
 */
namespace Brimholt.Tests;

public sealed class CatalogueTests : TestApp
{
    public CatalogueTests()
    {
        // Disposed when the constructor ends, so the content has to be loaded before then.
        using var folder = new TempFolder();
        folder.Write(
            "GameResources/all.yaml",
            """
            GroupData:
              - { id: rock }
            ItemData:
              - { id: plank, title: Plank, sort_order: 1 }
              - { id: log, title: Log, sort_order: 1, craft_items: [{ item: plank, quantity: 3 }], Tier: 2 }
            ItemProjData:
              - { id: arrow, title: Zigzag arrow }
            ConstructionData:
              - id: hall
                Tier: 2
                craft_items: [{ item: log, quantity: 1 }, { item: plank, quantity: 2 }, { item: log, quantity: 2 }]
                craft_items_groups: [{ group: rock, quantity: 1 }]
                craft_requirements: [log, log]
            LevelData:
              - { id: mining, xp_per_level: 100, level_max: 5 }
            """
        );
        // Lies outside GameResources, so its item must not turn up in the list of all items.
        folder.Write("Elsewhere/more.yaml", "ItemData: [{ id: stray }]");
        Options = Options with { Content = ContentLibrary.Load([folder.Path], typeof(TheData).Assembly) };
        Start(() => [new SceneObject("Data") { new TheData() }]);
    }

    [Fact]
    public void KindsAreSortedAndFindOnlyTheirOwn()
    {
        // The arrow has no sort_order and comes first in spite of its title. Log and plank share
        // the order 1 and come alphabetically, although the plank is written first.
        Assert.Equal(["arrow", "log", "plank"], ItemData.GetAll().Select(item => item.id));
        // One entry is found through its base kinds as the same object, but not through a sibling
        // kind. Ids are matched by case, so "Log" finds nothing.
        Assert.Same(CraftData.Get("arrow"), ItemEquipData.Get("arrow"));
        Assert.Null(ItemUseData.Get("arrow"));
        Assert.Null(ItemData.Get("Log"));
    }

    [Fact]
    public void OnlyABuildingsItemsScaleWithItsTier()
    {
        // Repeated items are summed and then multiplied by 4 at tier 2: logs (1 + 2) x 4 = 12,
        // planks 2 x 4 = 8. The group and the two required logs keep their counts.
        var cost = ConstructionData.Get("hall")!.GetCraftCost();

        Assert.Equal(
            "[log, 12] [plank, 8] [rock, 1] [log, 2]",
            string.Join(' ', [.. cost.items, .. cost.fillers, .. cost.requirements.Cast<object>()])
        );
        // The log has tier 2 as well, yet its 3 planks stay 3.
        Assert.Equal(3, ItemData.Get("log")!.GetItemCraftCost().Single().quantity);
    }

    /// <summary>
    /// The expected text repeats the number as it was written, such as 1e-45 or -0.0. An empty
    /// shipped text stands for a file that does not exist yet and is written whole.
    /// </summary>
    [Theory]
    [InlineData("game.yaml", "SecondsPerGameDay: 360", "SecondsPerGameDay: 0", "at least 10, not 0")]
    [InlineData("game.yaml", "SecondsPerGameDay: 360", "SecondsPerGameDay: -360", "at least 10, not -360")]
    [InlineData("game.yaml", "SecondsPerGameDay: 360", "SecondsPerGameDay: 1e-45", "at least 10, not 1e-45")]
    [InlineData("game.yaml", "SecondsPerGameDay: 360", "SecondsPerGameDay: 9.99", "at least 10, not 9.99")]
    [InlineData("game.yaml", "quantity: 50", "quantity: -50", "at least 0, not -50")]
    [InlineData("Furniture/Goals/goals.yaml", "MaxSpace: 4", "MaxSpace: 0", "above 0, not 0")]
    [InlineData(
        "levels.yaml",
        "",
        "LevelData:\n  - { id: mining, xp_per_level: 0, level_max: 5 }",
        "above 0, not 0"
    )]
    [InlineData(
        "levels.yaml",
        "",
        "LevelData:\n  - { id: mining, xp_per_level: 9, level_max: 0 }",
        "at least 1, not 0"
    )]
    [InlineData(
        "buildings/furniture.yaml",
        "craft_duration: 1.8",
        "craft_duration: -1.8",
        "at least 0, not -1.8"
    )]
    [InlineData("progression/colonists.yaml", "Targets: [43, 50", "Targets: [43, -50", "at least 0, not -50")]
    [InlineData(
        "progression/colonists.yaml",
        "Building, Level: 3",
        "Building, Level: -3",
        "at least 0, not -3"
    )]
    [InlineData("items/crops.yaml", "PlantSpeed: 4.5", "PlantSpeed: -0.0", "above 0, not -0.0")]
    [InlineData("items/crops.yaml", "GrowTime: 26", "GrowTime: -26", "at least 0, not -26")]
    public void ANumberPlayCannotStandIsRefusedWhereItIsWritten(
        string file,
        string shipped,
        string written,
        string expected
    )
    {
        using var folder = ShippedContentWith(file, shipped, written, out var line);

        var fault = Assert.Single(
            Assert
                .Throws<ContentException>(() => ContentLibrary.Load([folder.Path], typeof(TheData).Assembly))
                .Faults
        );

        Assert.StartsWith($"GameResources/{file}:{line}: \"", fault);
        Assert.EndsWith($"must be {expected}", fault);
    }

    /// <summary>0 may mean none or at once, and the shortest day is still a day.</summary>
    [Theory]
    [InlineData("game.yaml", "SecondsPerGameDay: 360", "SecondsPerGameDay: 10")]
    [InlineData("game.yaml", "quantity: 50", "quantity: 0")]
    [InlineData("buildings/furniture.yaml", "craft_duration: 1.8", "craft_duration: -0.0")]
    [InlineData("items/crops.yaml", "GrowTime: 26", "GrowTime: 0")]
    public void ALimitItselfIsAllowed(string file, string shipped, string written)
    {
        using var folder = ShippedContentWith(file, shipped, written, out _);

        ContentLibrary.Load([folder.Path], typeof(TheData).Assembly);
    }

    /// <summary>A copy of the shipped content with one edit, and the line it is on.</summary>
    private static TempFolder ShippedContentWith(string file, string shipped, string written, out int line)
    {
        // Not disposed here: the caller owns the folder and releases it with using.
        var folder = new TempFolder();
        foreach (var each in Directory.GetFiles(GameSetup.ContentFolder, "*", SearchOption.AllDirectories))
            folder.Write(Path.GetRelativePath(GameSetup.ContentFolder, each), File.ReadAllText(each));
        var path = Path.Combine(folder.Path, "GameResources", file);
        var text = File.Exists(path) ? File.ReadAllText(path) : "";
        // An empty text is found at 0 even in a missing file, so those rows pass the check below,
        // while a row whose text has left the shipped file fails with a clear message.
        var at = text.IndexOf(shipped, StringComparison.Ordinal);
        Assert.True(at >= 0, $"{file} no longer holds \"{shipped}\"");
        // Newlines before the edit, plus one. A new file adds one more, because its first line is
        // "LevelData:" and the bad entry is on the second: 0 + 1 + 1 = 2.
        line = text[..at].Count(letter => letter == '\n') + 1 + (shipped == "" ? 1 : 0);
        // Replaces every occurrence, whereas the line is that of the first, so a row that expects
        // a single fault needs a text that occurs once. An empty text cannot be passed to Replace,
        // hence the separate case.
        File.WriteAllText(path, shipped == "" ? written : text.Replace(shipped, written));
        return folder;
    }

    [Theory]
    [InlineData(-150, 1, 0)]
    [InlineData(250, 3, 200)]
    [InlineData(10_000, 5, 400)]
    public void LevelsStayWithinTheirTrack(int xp, int level, int required)
    {
        // At 100 XP a level, 250 XP gives level 3, which began at 200. Negative XP stays at level
        // 1, and 10,000 stops at level_max 5, which needs 400.
        Assert.Equal(level, Tamberlyn.LevelData.GetLevel("mining", xp));
        Assert.Equal(required, Tamberlyn.LevelData.GetLevelData("mining")!.GetRequiredXP(level));
    }

    [Theory]
    [InlineData(70, 0)]
    [InlineData(30, 3)]
    [InlineData(10, 1)]
    [InlineData(-5, -1)]
    [InlineData(float.NaN, -1)]
    public void TheHighestThresholdReachedAppliesAndOfEqualsTheLater(float value, int index)
    {
        var need = new AttributeData
        {
            Thresholds =
            [
                .. ((float[])[60, 0, 30, 30]).Select(above => new Tamberlyn.AttributeModifier
                {
                    AppliesAboveValue = above,
                }),
            ],
        };

        // A threshold counts as reached when the value equals it, so 30 picks the later of the two
        // 30s, index 3. Index -1 yields null here, the expected answer below all thresholds and
        // for NaN, which compares false with everything.
        Assert.Same(need.Thresholds.ElementAtOrDefault(index), need.GetModifier(value));
    }

    [Fact]
    public void ALootTableThatSumsToLessThanOneMayGiveNothing()
    {
        var table = new LootData
        {
            items = [new(ItemData.Get("log"), 0.5f), new(ItemData.Get("plank"), 0.25f)],
        };

        // A draw that gives nothing is counted under the empty id. The weights leave 1 - 0.5 -
        // 0.25 = 0.25 for it, so planks and blanks should each come near 500 of 2000, and the
        // range of 80 either way allows for chance.
        var drawn = Enumerable.Range(0, 2000).CountBy(_ => table.GetRandomItem()?.id ?? "").ToDictionary();

        Assert.InRange(drawn["plank"], 420, 580);
        Assert.InRange(drawn[""], 420, 580);
    }
}
