/*
 * Checks raycasts against 3D colliders and the contacts that triggers report. Ray cases query the
 * scene directly, while contact cases move objects, step frames and then read the log of a Sensor,
 * whose entries stay in the order they came. The static Box helper spawns the plain boxes used as
 * targets.
 */
namespace Brimholt.Tests;

public sealed class PhysicsTests : TestApp
{
    [Theory]
    [InlineData(0, 0, 10, 4f)]
    [InlineData(0.6f, 0, 10, 4.2f)]
    [InlineData(0.9f, 0.9f, 10, 9f)] // Past the ball, though within its bounds.
    [InlineData(0.9f, 0.9f, 8.9f, null)]
    [InlineData(2.1f, 0, 10, null)]
    public void ARayStopsAtTheNearestSurfaceWithinItsLength(float x, float z, float length, float? expected)
    {
        var floor = new BoxCollider { Size = new(2, 1, 2) };
        Start(() =>
            [
                new SceneObject("floor") { floor },
                new SceneObject("ball")
                {
                    new SphereCollider { Center = new(0, 5, 0), Radius = 1 },
                },
            ]
        );
        // The floor's size is doubled to 4 by 2 by 4, which puts its top at y = 1 and its edges at
        // 2.
        floor.Transform.LocalScale = new(2);

        var found = Physics.Raycast(new(new(x, 10, z), new(0, -3, 0)), out var hit, length);

        // The ray starts at y = 10 and the ball's top is at 6, giving 4. At x = 0.6 the surface is
        // 0.8 above the centre, at 5.8, giving 4.2. Distances are in world units although the
        // direction has length 3.
        Assert.Equal(expected, found ? MathF.Round(hit.Distance, 3) : null);
        // A miss must leave no upward normal in the hit.
        Assert.Equal(found, hit.Normal.Y > 0);
    }

    [Fact]
    public void RaysPassOtherLayersAndWhateverTheyStartInOrBeyond()
    {
        Start();
        Collider far = Box(6),
            trigger = Box(4),
            layered = Box(2),
            around = Box(0),
            behind = Box(-2);
        (trigger.IsTrigger, layered.Owner.Layer) = (true, 31);
        var ray = new Ray(Vector3.Zero, Vector3.UnitX);

        // Hits come nearest first, not in the order of spawning, and the box around the origin is
        // left out along with the one behind it.
        Assert.Equal([layered, trigger, far], Physics.RaycastAll(ray).Select(hit => hit.Collider));
        // Layer 31 is the sign bit of the mask, so a negative mask has to work as well.
        Assert.Equal([layered], Physics.RaycastAll(ray, layerMask: 1 << 31).Select(hit => hit.Collider));
        Assert.Equal(
            [far],
            Physics.RaycastAll(ray, layerMask: 1, hitTriggers: false).Select(hit => hit.Collider)
        );
        // A ray without direction hits nothing, not even the box it starts in.
        Assert.Empty(Physics.RaycastAll(new(Vector3.Zero, Vector3.Zero)));
    }

    [Fact]
    public void ATriggerReportsEachContactOnceAndItsEndHoweverItComes()
    {
        Start();
        var sensor = Scene
            .Spawn(
                new SceneObject("gate")
                {
                    new BoxCollider { IsTrigger = true },
                    new Sensor(),
                }
            )
            .Require<Sensor>();
        var box = Box(0.9f);
        var ball = Scene.Spawn(
            new SceneObject("ball") { new SphereCollider { Center = new(0.9f, 0.9f, 0) } }
        );
        Step(2);
        // Two frames of contact give one entry, and the ball off the gate's corner does not touch
        // it yet.
        Assert.Equal(["+box"], sensor.Contacts);

        box.Transform.Position = new(1.1f, 0, 0);
        // With its own offset the ball's centre comes to (0.8, 0.8), close enough to touch the
        // corner.
        ball.Transform.Position = new(-0.1f, -0.1f, 0);
        Step();
        // Destroying the ball must end its contact just as moving the box away did.
        ball.Destroy();
        Step(2);
        Assert.Equal(["+box", "-box", "+ball", "-ball"], sensor.Contacts);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFastTriggerMeetsWhatItPassedThroughBetweenFrames(bool isTrigger)
    {
        Start();
        Box(5);
        var shot = Scene.Spawn(
            new SceneObject("shot")
            {
                new SphereCollider { IsTrigger = isTrigger },
                new Sensor(),
            }
        );
        Step();
        // The shot goes from 0 to 10 in one frame and touches the box at 5 at neither end; only
        // the path between meets it, and only a trigger reports that.
        shot.Transform.Position = new(10, 0, 0);
        Step();

        Assert.Equal(isTrigger, shot.Require<Sensor>().Contacts.Contains("+box"));
    }

    [Fact]
    public void AFlatAreaFeelsWalkersAndNotScenery()
    {
        var (sensor, walker) = (new Sensor(), new PathAgent { MaxSpeed = 2 });
        Start(() =>
            [
                new SceneObject("shade") { new BoxCollider2D(), sensor },
                new SceneObject("floor") { new BoxCollider2D() },
                new SceneObject("walker") { new CircleCollider2D(), walker },
            ]
        );
        // The walker begins inside the shade and leaves it on the way to x = 2, so one entry and
        // one exit are due. The floor overlaps the shade too but has no agent, and stays
        // unreported.
        walker.Destination = new(2, 0, 0);
        Run(1);

        Assert.Equal(["+walker", "-walker"], sensor.Contacts);
    }

    private static BoxCollider Box(float x)
    {
        var box = Scene.Spawn(new SceneObject("box") { new BoxCollider() });
        box.Transform.Position = new(x, 0, 0);
        return box.Require<BoxCollider>();
    }

    /// <summary>
    /// Logs "+" and the other object's name when a contact begins and "-" when it ends.
    /// </summary>
    private sealed class Sensor : ContactSensor
    {
        public List<string> Contacts { get; } = [];

        protected override void OnContactEnter(Component other) => Contacts.Add($"+{other.Owner.Name}");

        protected override void OnContactExit(Component other) => Contacts.Add($"-{other.Owner.Name}");
    }
}
