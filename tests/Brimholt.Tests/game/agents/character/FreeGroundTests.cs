/*
 * Uses box colliders as ground and walls to check height finding, grid rotation and contact
 * sensing. The constructor lays the ground before each test, and Slab puts every box on
 * GroundLayer, the layer that the building's height query is masked to.
 */
namespace Brimholt.Tests;

/// <summary>Standing, turning and building on an x-z ground: a floor at height 0, with a step of 0.3 from x = 4 on.</summary>
public sealed class FreeGroundTests : ShowcaseTest
{
    private const int GroundLayer = 9;

    public FreeGroundTests()
    {
        StopScheduler();
        Slab(new(0, -0.5f, 0), new(20, 1, 20));
        // Centred at x = 7 and 6 wide, it spans 4 to 10; its top is 0.15 + 0.15 = 0.3.
        Slab(new(7, 0.15f, 0), new(6, 0.3f, 20));
    }

    /// <summary>
    /// At x = 3.5 the hut's centre is still over the floor, but its side reaches the step, so 0.3
    /// wins over 0. At height 2 no ground is found and the height stays 2.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true, 0)]
    [InlineData(3.5f, 0, true, 0.3f)]
    [InlineData(0, 2, false, 2)]
    public void ABuildingFindsTheHighestGroundUnderIt(float x, float y, bool supported, float height)
    {
        var building = Showcase.Spawn<Buildable>("hut", -5, -5);
        var place = building.Transform.Position = new(x, y, 0);
        Assert.Equal(supported, building.CheckValidFloorBuilt());
        Assert.Equal(height, building.FindBuildPosition(place, 1 << GroundLayer).Y, 0.001f);
    }

    /// <summary>
    /// 40 is nearer to 0 and 50 to 90, while -100 goes to -90, which is 270. Comparing the angle
    /// between whole rotations also checks that the tilts of 10 and 5 remain.
    /// </summary>
    [Theory]
    [InlineData(40, 0)]
    [InlineData(50, 90)]
    [InlineData(-100, 270)]
    public void ABuildingTurnsToTheNearestQuarterAndKeepsItsTilt(float yaw, float snapped) =>
        Assert.Equal(
            0,
            Rotations.Angle(
                Rotations.Euler(10, snapped, 5),
                Buildable.FindGridRotation(Rotations.Euler(10, yaw, 5))
            ),
            0.1f
        );

    [Fact]
    public void ACharacterTurnsToAWallAndFeelsItAndTheFloor()
    {
        var character = Guard.Character;
        // The wall's near face is at x = 0.3, close enough to touch, but it is not felt until the
        // character faces it.
        Slab(new(0.8f, 1, 0), new(1, 2, 1));
        Assert.Equal((true, false), Feel());

        character.RotationEnabled = true;
        character.FaceToward(new(5, 0, 0));
        Game.Step();
        // One step must turn the character only part of the way; the full turn is checked a second
        // later.
        Assert.InRange(character.Transform.Forward.X, 0.01f, 0.5f);
        Game.Run(1);
        Assert.Equal(1, character.Transform.Forward.X, 0.001f);
        Assert.Equal((true, true), Feel());

        (bool Grounded, bool Fronted) Feel()
        {
            character.DetectGrounded();
            character.DetectFronted();
            return (character.IsGrounded(), character.IsFronted());
        }
    }

    private static void Slab(Vector3 center, Vector3 size) =>
        Scene
            .Spawn(
                new SceneObject("Slab")
                {
                    new BoxCollider { Center = center, Size = size },
                }
            )
            .Layer = GroundLayer;
}
