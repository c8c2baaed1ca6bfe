/*
 * Lets a Monkey play at random and expects Play to return null, or the text of a complaint once
 * something is wrong. Two tests look for faults in a new world and in a well-supplied colony, and
 * the last breaks the state on purpose to prove that the checks notice.
 */
namespace Brimholt.Tests;

public sealed class MonkeyTests
{
    [Fact]
    public void RandomPlayBuildsANewWorldWithoutFaultAndReplaysExactly()
    {
        Assert.Equal(Play(), Play());

        static byte[] Play()
        {
            using var game = new GameRun();
            Assert.Null(new Monkey(game, seed: 1).Play(frames: 3000));
            // Guards against an idle run: at least one piece that takes time to build must have
            // been placed.
            Assert.Contains(Construction.BuildingList, site => site.Placed && !site.data.InstantBuild);
            // Quitting comes before the read, so both runs are compared by the save they leave at
            // the end.
            App.Quit();
            return File.ReadAllBytes(Path.Combine(game.DataFolder, SaveManager.GameSaveFile));
        }
    }

    [Fact]
    public void RandomPlayFindsNoFaultInAColonyWithEverythingOpen()
    {
        using var game = new GameRun().Settle();
        Stage.Complete(Enum.GetValues<Tutorial>());
        ItemData.GetAll().ForEach(item => Stage.Give(item.id, 500));
        for (var i = 1; i <= 4; i++)
            Stage.AddColonist(Stage.Home + new Vector2Int(i, -2));
        foreach (var skill in Stage.Colonists[0].Skills.GetAllSkills())
            Stage.Teach(Stage.Colonists[0], skill.type, level: 12);

        Assert.Null(new Monkey(game, seed: 2).Play(frames: 5000));
    }

    [Theory]
    [InlineData("grid")]
    [InlineData("path grid")]
    [InlineData("holds -1")]
    [InlineData("NaN")]
    [InlineData("logged")]
    public void TheMonkeyNoticesABrokenWorld(string complaint)
    {
        using var game = new GameRun().Settle();
        // Each case upsets one thing behind the game's back, such as moving a wall's transform
        // while the grid keeps its old cell.
        Action breakIt = complaint switch
        {
            "grid" => () =>
                Stage.Build("wall_wood", Stage.Home + new Vector2Int(4, 4)).Transform.Position +=
                    Vector3.UnitX,
            "path grid" => () => PathGrid.Main!.Apply(MoveDataLayer.MakeAllWalkable()),
            "holds -1" => () => Stage.Stock.Data.items["iron"] = -1,
            "NaN" => () => TheGame.Get().TimeSpentPlayingRun = float.NaN,
            _ => () => Log.Error("logged"),
        };
        breakIt();

        Assert.Contains(complaint, new Monkey(game, seed: 1).Play(frames: 1));
    }
}
