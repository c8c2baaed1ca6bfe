/*
 * Pins down the life cycle of scenes, objects, components and routines. Most cases build objects
 * holding a Probe, which writes each callback into the shared list _calls, then step frames and
 * compare the joined list with the expected order. The remaining cases cover reparenting and the
 * copying of objects. Start builds the scene from the given function, which runs again when the
 * scene is loaded anew.
 */
namespace Brimholt.Tests;

public sealed class SceneTests : TestApp
{
    private readonly List<string> _calls = [];

    [Fact]
    public void ASceneIsCreatedWholeThenRestoredThenStarted()
    {
        Start(() =>
        {
            // Subscribed while the scene is being built, early enough to hear the event of this
            // very scene.
            Scene.Created += () => _calls.Add("restore");
            return [Probed("a"), Probed("b")];
        });
        Step();

        // Creation finishes for all objects before the Created event, and nothing starts until its
        // handlers are done, so OnStarted can rely on restored values.
        Assert.Equal("a created, b created, restore, a started, b started, a frame, b frame", Calls);
    }

    [Fact]
    public void AnObjectIsCreatedWhenFirstActiveAndStartedOnlyOnce()
    {
        var child = Probed("child");
        var parent = new SceneObject("parent") { child };
        parent.SetActive(false);
        Start(() => [parent]);
        Step();
        // An inactive parent holds back even the child's creation.
        Assert.Empty(_calls);

        foreach (var active in new[] { true, false, true })
        {
            parent.SetActive(active);
            Step();
        }
        // The first active round creates, starts and runs the child, the inactive round does
        // nothing, and the last one only runs it.
        Assert.Equal("child created, child started, child frame, child frame", Calls);
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndTakesChildrenAndRoutines()
    {
        var child = Probed("child");
        var parent = new SceneObject("parent") { child };
        Start(() => [parent]);
        var probe = child.Require<Probe>();
        var routine = probe.StartRoutine(After(Wait.Seconds(1)));

        parent.Destroy();
        // Destroy only marks the object; it stays usable until the frame ends.
        Assert.True(probe.IsAlive());
        // Two seconds outlast the routine's wait of one, so a routine that survived its owner
        // would add a "resumed" entry.
        Run(2);

        Assert.False(probe.IsAlive());
        Assert.True(routine.IsDone);
        Assert.Empty(Scene.Roots);
        Assert.Equal("child created, child started, child frame, child destroyed", Calls);
    }

    [Fact]
    public void RoutinesResumeWhenTheirWaitIsOver()
    {
        Start(() => [new SceneObject("host")]);
        var host = Scene.Find("host")!.Transform;
        foreach (
            var wait in new[]
            {
                Wait.Seconds(4.5f * Frame),
                Wait.NextFrame,
                Wait.Until(() => Time.FrameCount >= 3),
            }
        )
            host.StartRoutine(After(wait));
        Step(10);

        // The order is that of the waits' ends, not of their starts: the next frame is 1, the
        // condition holds at 3, and 4.5 frames are first exceeded at 5.
        Assert.Equal("resumed in 1, resumed in 3, resumed in 5", Calls);
    }

    [Fact]
    public void AReloadKeepsOnePersistentManagerAndTellsTheRestWhyTheyGo()
    {
        Start(() => [new SceneObject("keeper") { new Keeper() }, Probed("a")]);
        var keeper = Keeper.Instance;

        Scene.Load(SceneName);
        Step();

        // The reload builds a second Keeper, which has to give way to the first.
        Assert.Same(keeper, Assert.Single(Scene.FindAll<Keeper>()));
        // The old scene still gets its frame before it is unloaded; the new one is created and
        // started in the same step but has its first frame later.
        Assert.Equal("a created, a started, a frame, a unloaded, a created, a started", Calls);
    }

    [Fact]
    public void AFaultInOneComponentIsReportedAndTheFrameGoesOn()
    {
        // Without this the fault would not be passed over and the frame could not go on.
        Options = Options with { StopOnFault = false };
        Start(() => [new SceneObject("broken") { new Broken() }, Probed("a")]);
        App.Faulted += fault => _calls.Add(fault.Message);
        Step();

        // Only the end is compared, which shows that the component after the faulty one still ran.
        Assert.EndsWith("broken, a frame", Calls);
    }

    [Fact]
    public void ChangingParentKeepsThePlaceInTheWorld()
    {
        var parent = new SceneObject("parent").Transform;
        (parent.Position, parent.Rotation, parent.LocalScale) = (new(1, 2, 0), Rotations.AboutZ(90), new(2));
        var child = new SceneObject("child").Transform;
        child.Position = new(1, 4, 0);

        child.SetParent(parent);

        // The child is 2 above the parent in the world. Undoing the turn of 90 degrees makes that
        // 2 along x, and undoing the scale of 2 makes it 1.
        Assert.True(Vector3.Distance(child.LocalPosition, Vector3.UnitX) < 1e-4f);
        Assert.True(Vector2.Distance(child.ToWorld.Translation, new(1, 4)) < 1e-4f);
        // A parent may not be put under its own child, as that would close a loop.
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(child));
    }

    [Fact]
    public void ACopyHasPartsAndValuesOfItsOwnAndSharesWhatLiesOutsideIt()
    {
        var elsewhere = new SceneObject("elsewhere");
        var original = new SceneObject("sign") { new Signpost(), new SceneObject("board") };
        var board = original.Transform.Children[0].Owner;
        var post = original.Require<Signpost>();
        (post.Board, post.Elsewhere, post.Names, post.Note.Text) = (board, elsewhere, ["north"], "old");
        post.onRead += () => _calls.Add("read");
        (original.Transform.LocalPosition, post.Enabled) = (new(2, 3, 0), false);
        board.SetActive(false);

        var copy = original.Copy();
        var copied = copy.Require<Signpost>();
        copied.Names.Add("south");
        copied.Note.Text = "new";
        // The handler belongs to the original, so this call must leave the list empty.
        copied.onRead?.Invoke();

        Assert.Equal(
            (new Vector3(2, 3, 0), false, false, "north", "old", ""),
            (
                copy.Transform.LocalPosition,
                copied.Enabled,
                copy.Transform.Children[0].Owner.ActiveSelf,
                string.Join(' ', post.Names),
                post.Note.Text,
                Calls
            )
        );
        // A reference to something inside the copied tree is redirected to the copy's counterpart,
        // while one that points outside is kept.
        Assert.Same(copy.Transform.Children[0].Owner, copied.Board);
        Assert.Same(elsewhere, copied.Elsewhere);
        // A Probe needs a constructor argument, and copying an object that holds one is refused.
        Assert.Throws<InvalidOperationException>(() => Probed("unmade").Copy());
    }

    private string Calls => string.Join(", ", _calls);

    private SceneObject Probed(string name) => new(name) { new Probe(_calls) };

    /// <summary>
    /// Waits once, then logs the frame in which it went on.
    /// </summary>
    private IEnumerator<Wait> After(Wait wait)
    {
        yield return wait;
        _calls.Add($"resumed in {Time.FrameCount}");
    }

    private sealed class Probe(List<string> calls) : Component
    {
        protected override void OnCreated() => calls.Add($"{Owner} created");

        protected override void OnStarted() => calls.Add($"{Owner} started");

        protected override void OnFrame() => calls.Add($"{Owner} frame");

        /// <summary>
        /// IsUnloading is how a component tells the end of its scene from its own destruction.
        /// </summary>
        protected override void OnDestroyed() =>
            calls.Add($"{Owner} {(Scene.IsUnloading ? "unloaded" : "destroyed")}");
    }

    private sealed class Broken : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException("broken");
    }

    private sealed class Keeper : PersistentSingleton<Keeper>;

    /// <summary>
    /// Holds one field of each kind that copying treats in its own way: object references, a list,
    /// a plain object and a delegate.
    /// </summary>
    private sealed class Signpost : Component
    {
        public SceneObject? Board;
        public SceneObject? Elsewhere;
        public List<string> Names = [];
        public Inscription Note = new();
        public Action? onRead;
    }

    private sealed class Inscription
    {
        public string Text = "";
    }
}
