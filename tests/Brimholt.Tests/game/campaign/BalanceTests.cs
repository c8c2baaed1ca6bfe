/*
 * Checks the game's data for two balance rules: which tier of goods can lift the mood far enough,
 * and that no cycle of building and taking down yields a profit. Both tests go through the
 * definitions themselves, so a new piece or item is covered as soon as it is in the data. Pieces
 * are built for real at one spot, so each has to be gone before the next is placed.
 */
namespace Brimholt.Tests;

public sealed class BalanceTests : ColonyScenario
{
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void OnlyTheTopTierCanBringTheKing(int tier, bool isEnough)
    {
        var config = GameData.Get().MoodConfig;
        // The query is lazy: a piece is built, measured and removed only when the sum below asks
        // for it, so no two samples stand at once.
        var comforts =
            from piece in ConstructionData.GetAll()
            let furniture = piece.prefab?.GetComponent<Furniture>()
            where furniture is not null && piece.Tier <= tier
            let sample = Build(piece.id, 4, 4)
            select Measure(sample.Require<Furniture>());
        var meals =
            from item in ItemData.GetAll()
            where item.Tier <= tier
            from mood in item.groups.SelectMany(kind => kind.UseageMoodMods)
            select (mood.Group, mood.Value);

        // Within a mood group only the best source counts: values of 3 and 5 in one group add 5,
        // not 8. The best of each group are then summed on top of the base mood.
        var ceiling =
            config.BaseMood
            + comforts
                .Concat(meals)
                .GroupBy(source => source.Group)
                .Sum(group => group.Max(source => source.Value));

        Assert.Equal(isEnough, ceiling >= config.PopulationTargets[TutorialManager.VICTORY_AT_COLONISTS - 2]);

        (MoodModGroup Group, float Value) Measure(Furniture piece)
        {
            // The values are read before the piece is destroyed, and the frame after that frees
            // the spot for the next sample.
            var most = (piece.GetMoodModGroup(), piece.GetMaxMood());
            piece.Owner.Destroy();
            Game.Step();
            return most;
        }
    }

    [Fact]
    public void BuildingUpgradingAndTakingDownNeverPays()
    {
        const int funds = 1000;
        string[] materials = ["wood", "stone", "iron"];
        foreach (var material in materials)
            Stage.Give(material, funds);

        foreach (var definition in ConstructionData.GetAll().Where(piece => piece.build_limit <= 0))
        {
            // The upgrade is taken down once while paid for but unfinished and once when finished;
            // the first build is finished in both rounds.
            foreach (var finish in (bool[])[false, true])
            {
                // Taken anew each round, so a gain can't hide behind what earlier rounds have used
                // up.
                var before = Array.ConvertAll(materials, Stored);
                PayFor(Plan(definition.id, 4, 4), finish: true);
                // Only the first upgrade is tried; a piece without one goes straight to being
                // taken down.
                if (definition.upgrades is [var better, ..])
                {
                    Newest().Upgrade(better);
                    PayFor(Newest(), finish);
                    Newest().CancelConstruct();
                }
                Stage.Stock.AddItems(Newest().Deconstruct());
                Game.Step();

                Assert.All(
                    materials,
                    (material, i) =>
                        Assert.True(Stored(material) <= before[i], $"{definition.id} yields {material}")
                );
            }
        }

        // Looked up at each call, so it gives whichever construction is last in the list at that
        // moment.
        static Construction Newest() => Construction.BuildingList[^1];

        static void PayFor(Construction site, bool finish)
        {
            site.PayBuildCost();
            if (finish)
                site.FinishProgress();
        }
    }
}
