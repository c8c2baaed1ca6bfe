/*
 * Checks the sum of the comfort modifiers that a piece of furniture gives, and how it follows the
 * surroundings. Tests place beds inside or outside a walled hall, change what stands there, and
 * read the sum through Total, which lets the game run first. Two further tests look at single
 * parts of that sum: the goals that turn a room into mood, and the bonus for pieces that share a
 * group.
 */
namespace Brimholt.Tests;

public sealed class FurnitureTests : ColonyScenario
{
    private static readonly RectInt Hall = new(2, 2, 8, 8);

    [Theory]
    [InlineData("bed_0", 6)]
    [InlineData("bed_1", 12)]
    [InlineData("bed_2", 18)]
    public void ABedGivesItsTiersBestAloneInALargeDecoratedRoom(string id, float best)
    {
        var bed = Build(id, 3, 7).Require<Furniture>();
        // Measured before the walls go up, so only the outdoor value and the tier's own bonus
        // count.
        Assert.Equal(Furniture.OUTDOOR_MOOD + bed.Tier.FurnitureBonusMood, Total(bed));

        Stage.BuildRoom(Hall);
        Build("statue_2", 9, 9);

        Assert.Equal(best, Total(bed));
    }

    [Fact]
    public void ComfortFollowsTheRoomAsItChanges()
    {
        Stage.BuildRoom(Hall);
        var bed = Build("bed_0", 3, 7).Require<Furniture>();
        Assert.Equal(4, Total(bed));

        Build("bed_0", 4, 7);
        // A second bed costs 3 (4 to 1) and the table another 3 (1 to -2); killing the table gives
        // its share back.
        Assert.Equal(1, Total(bed));

        var table = Build("table_0", 7, 9);
        Assert.Equal(-2, Total(bed));
        Assert.Contains(bed.GetComfortMods(), mod => mod.DisplayName == $"Noisy {table.data.title}");

        table.Kill();
        Assert.Equal(1, Total(bed));

        // The tile at (2, 5) belongs to the hall's left wall. Without it the room is open, and the
        // total drops from 1 to -3.
        World.Instance.Structures.GetTile(new(2, 5))!.Require<Construction>().Kill();
        Assert.Equal(-3, Total(bed));
    }

    [Fact]
    public void AGoalRisesWithTheRoomAndRoundsHalvesToEven()
    {
        Stage.BuildRoom(Hall);
        var bed = Build("bed_0", 3, 7).Require<Furniture>();
        Build("plant_0", 9, 9);
        Game.Run(1);

        // The expected 2 fits half of MaxMood, 2.5, rounded to the even neighbour; rounding away
        // from zero would give 3.
        Assert.Equal(
            2,
            new DecorationFurnitureGoal { MaxMood = 5, DecorationAmount = 2 }.GetMoodFromRoom(bed.Room!)
        );
        Assert.Equal(
            4,
            new SpaceFurnitureGoal
            {
                MinMood = -1,
                MaxMood = 4,
                MaxSpace = 2,
            }.GetMoodFromRoom(bed.Room!)
        );
    }

    [Fact]
    public void ASharedBonusTakesTwoOfTheGroupInOneRoom()
    {
        Stage.BuildRoom(Hall);
        var bunk = new ConstructionData { groups = [new()] };
        var bed = Build("bed_0", 3, 7).Require<Furniture>();
        (bed.Require<Construction>().data, bed.OptionalGroupDataForSharing) = (bunk, bunk.groups[0]);
        bed.ShareWithGroupMod = new(ComfortModType.SHARED, 2, "Company", 2);
        // This bed has the right definition but stands outside the hall, so it must not count as
        // company.
        Build("bed_0", -5, 7).data = bunk;
        Assert.False(IsShared());
        Build("bed_0", 4, 7).data = bunk;
        Assert.True(IsShared());

        bool IsShared()
        {
            Game.Run(1);
            return bed.GetComfortMods().Contains(bed.ShareWithGroupMod);
        }
    }

    private float Total(Furniture piece)
    {
        // Rooms are found a little after the change.
        Game.Run(1);
        return Furniture.GetTotalMoodValue(piece.GetComfortMods());
    }
}
