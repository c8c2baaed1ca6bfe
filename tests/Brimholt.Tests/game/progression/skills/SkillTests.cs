/*
 * Covers skill levels and what depends on them: work speed, locks on buttons and items, and the
 * right to harvest. Experience is written straight into a colonist's skills, mostly at the exact
 * threshold of a level, and the results are read from the skill, the bonus and the lock manager.
 * The last test compares the identities handed to a group of colonists.
 */
namespace Brimholt.Tests;

public sealed class SkillTests : ColonyScenario
{
    /// <summary>
    /// A threshold belongs to the level it opens: 999.9 is still level 0 and 1000 is level 1. Huge
    /// amounts stop at level 20.
    /// </summary>
    [Fact]
    public void LevelsStartAtTheirThresholds()
    {
        (float Xp, int Level)[] rows =
        [
            (999.9f, 0),
            (1000, 1),
            (20_999, 5),
            (21_000, 6),
            (120_000, 12),
            (1e9f, 20),
        ];
        Assert.All(rows, row => Assert.Equal(row.Level, new Skill(SkillType.Farming, row.Xp).Level));
    }

    [Fact]
    public void WorkAboveOnesLevelIsSlower()
    {
        var colonist = Settle();
        // At level 0, tier -1 leaves the speed at 1, while tier 0 lowers it to 0.75. Within tier
        // 1, going from level 6 to 9 doubles the speed from 1.5 to 3.
        var building = colonist.Skills.GetAllSkills().Single(skill => skill.type == SkillType.Building);
        (int Level, int Tier, float Speed)[] rows =
        [
            (0, -1, 1),
            (0, 0, 0.75f),
            (6, 1, 1.5f),
            (9, 1, 3),
            (12, 2, 3),
            (20, 2, 4),
        ];

        foreach (var (level, tier, speed) in rows)
        {
            building.xp = Skill.XPToReachLevel(level);
            Assert.Equal(speed, SkillBonus.GetSkillMultiplier(BonusType.BuildSpeed, colonist, tier), 0.001);
        }
    }

    [Fact]
    public void ReachingATierThroughWorkLiftsItsLockAndIsAnnounced()
    {
        Stage.Complete(Tutorial.MarkWood, Tutorial.TrackWish);
        var (learner, novice) = (Settle(), Settle(-9, -9));
        // Leaves the learner as the one who may fell the marked tree and earn its experience.
        novice.TaskAssignments[TaskType.Gathering] = false;
        var mineIron = Content.Get<ButtonData>("menu_mine_iron");
        // Ten points short of level 6, so the work on the tree has to supply the rest.
        learner.Skills.GetAllSkills().Single(skill => skill.type == SkillType.Gathering).xp =
            Skill.XPToReachLevel(6) - 10;
        Assert.Equal("Lv.6 Gathering", LockManager.Instance.GetLockedReason(mineIron));

        Marked("tree", 4, 0);
        Until(() => Sight.Reads("I've leveled up enough to Gather new Materials!"));

        var iron = Node("iron_boulder", -4, 0);
        Assert.Null(LockManager.Instance.GetLockedReason(mineIron));
        // One colonist at the level lifts the lock for the menu, but harvesting is still judged
        // for each colonist.
        Assert.Equal((true, false), (iron.CanHarvest(learner.Character), iron.CanHarvest(novice.Character)));
    }

    [Fact]
    public void ARecipeIsOutOfReachWhileAnIngredientIs()
    {
        Stage.Teach(Settle(), SkillType.Cooking, 6);

        // Cooking 6 is enough for the pie itself, but not for everything that goes into it.
        Assert.True(LockManager.IsItemUnlocked(Goods("pumpkin_pie")));
        Assert.False(LockManager.IsItemUnlocked(Goods("pumpkin_pie"), checkIngredients: true));
    }

    [Fact]
    public void NoTwoColonistsShareANameALookOrTheirPassions()
    {
        var colonists = Enumerable.Range(0, 9).Select(i => Settle(i - 4, 4)).ToList();

        Assert.Distinct(colonists.Select(colonist => colonist.GetName()));
        Assert.Distinct(colonists.Select(colonist => colonist.Character.Fx!.CharacterSprite));
        Assert.Distinct(
            colonists.Select(colonist => Passion.GetPassionConfig(colonist.Skills.GetAllSkills()))
        );
    }
}
