/*
 * Checks how content written in YAML becomes assets and templates, and how faults in it are
 * reported. Load writes the text and one drawing to a temporary folder and runs the real loader
 * over it, with the asset and component types nested at the end of the class as its targets. One
 * test instantiates an inherited template; the others compare the first reported fault with an
 * expected file, line and message.
 */
namespace Brimholt.Tests;

public sealed class ContentLibraryTests : TestApp
{
    /// <summary>
    /// An empty picture is enough: it only has to make the sprite name "bulb" known.
    /// </summary>
    private const string Drawing = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64"/>""";

    [Fact]
    public void TemplatesInheritAndEachInstanceGetsValuesOfItsOwn()
    {
        Options = Options with
        {
            Content = Load(
                """
                Template:
                  - id: lamp
                    abstract: true
                    components:
                      Fixture: { Bulb: Top, Watts: [40], Shade: paper }
                    children:
                      Top: { position: [0, 1], components: { SpriteRenderer: { Sprite: bulb } } }
                  - id: silk_lamp
                    inherits: lamp
                    components:
                      Fixture: { Shade: silk }
                Fabric:
                  - { id: paper, Title: Paper }
                  - { id: silk, inherits: paper }
                """
            ),
        };
        Start();
        var template = Content.Load<Template>("Things/silk_lamp")!;
        // Emptying the first instance's list shows whether instances share it; the second must
        // still hold 40.
        template.Instantiate().Require<Fixture>().Watts.Clear();

        var lamp = template.Instantiate(new Vector3(5, 0, 0)).Require<Fixture>();

        // The heir replaces Shade alone, while Watts and Bulb come from the abstract lamp.
        Assert.Same(Content.Get<Fabric>("silk"), lamp.Shade);
        // The silk entry gives no title, so this one is inherited from paper.
        Assert.Equal("Paper", lamp.Shade!.Title);
        Assert.Equal([40], lamp.Watts);
        // The instance stands at (5, 0, 0) and its child is offset by (0, 1), which gives (5, 1,
        // 0).
        Assert.Equal(new Vector3(5, 1, 0), lamp.Bulb!.Transform.Position);
        // An abstract template serves only to be inherited from and cannot be found by its id.
        Assert.Null(Content.Find<Template>("lamp"));
    }

    [Theory]
    [InlineData("Fabric:\n- id: a\n  Titel: A", ":3: unknown Fabric field \"Titel\" (nearest: \"Title\")")]
    [InlineData("Fabric:\n- id: a\n  Title: A\n  Threads: many", ":4: expected a whole number")]
    [InlineData("Fabric:\n- id: a", ":2: Fabric \"a\" needs a value for \"Title\"")]
    [InlineData("Fabric:\n- { id: a, Title: A }\n- { id: a, Title: B }", ":3: duplicate id \"a\"")]
    [InlineData(
        "Fabric:\n- { id: a, inherits: b }\n- { id: b, inherits: a }",
        ":3: inheritance cycle: a > b > a"
    )]
    [InlineData("Fabric:\n- { id: a, Title: 'A }", ":2: ")]
    [InlineData("Fabric:\n- { id: a, Title: A, Weight: 0 }", ":2: \"Weight\" must be above 0, not 0")]
    [InlineData("Fabric:\n- { id: a, Title: A, Weight: -0.0 }", ":2: \"Weight\" must be above 0, not -0.0")]
    [InlineData(
        "Fabric:\n- id: a\n  Title: A\n  Sizes:\n  - 0\n  - -1e-45",
        ":6: \"Sizes\" must be at least 0, not -1e-45"
    )]
    [InlineData("Fabric:\n- { id: a, Title: A, Weight: .nan }", ":2: expected a number, not \".nan\"")]
    [InlineData("Fabric:\n- { id: a, Title: A, Weight: -.inf }", ":2: expected a number, not \"-.inf\"")]
    [InlineData(
        "Fabric:\n- { id: a, Title: A, Weight: Infinity }",
        ":2: expected a number, not \"Infinity\""
    )]
    [InlineData("Fabric:\n- { id: a, Title: A, Weight: NaN }", ":2: expected a number, not \"NaN\"")]
    [InlineData("Fabric:\n- { id: a, Title: A, Weight: -1e39 }", ":2: expected a number, not \"-1e39\"")]
    [InlineData(
        "Template:\n- id: a\n  components:\n    Fixture: { Shade: wool }",
        ":4: unknown Fabric \"wool\""
    )]
    [InlineData("Template:\n- id: a\n  components:\n    Fixture: { Bulb: Top }", ":4: no object at the path")]
    [InlineData(
        "Template:\n- id: a\n  components:\n    SpriteRenderer: { Sprite: blub }",
        ":4: unknown Sprite \"blub\""
    )]
    public void AFaultIsReportedWithItsFileAndLine(string yaml, string expected) =>
        Assert.StartsWith(
            $"Things/all.yaml{expected}",
            Assert.Throws<ContentException>(() => Load(yaml)).Faults[0]
        );

    /// <summary>A float holds 0.01 a little below the double 0.01, and 0.1 a little above.</summary>
    [Theory]
    [InlineData("Pace: 0.01", null)]
    [InlineData("Pace: 0.00999999", "\"Pace\" must be at least 0.01, not 0.00999999")]
    [InlineData("Sizes: [0.01]", null)]
    [InlineData("Reach: 0.1", "\"Reach\" must be above 0.1, not 0.1")]
    [InlineData("Reach: 0.10000001", null)]
    [InlineData("Threads: 1", "\"Threads\" must be at least 1.5, not 1")]
    [InlineData("Length: 0.01", null)]
    public void ABoundTakesTheValueItNamesAndNoOtherInTheNumbersOwnPrecision(string field, string? fault)
    {
        var yaml = $"Bound:\n- id: a\n  {field}";
        // Without an expected fault, loading must simply not throw.
        if (fault is null)
            Load(yaml);
        else
            Assert.Equal(
                $"Things/all.yaml:3: {fault}",
                Assert.Throws<ContentException>(() => Load(yaml)).Faults[0]
            );
    }

    /// <summary>
    /// The second argument names the test assembly, which is where the loader finds Fabric, Bound
    /// and Fixture. The temporary folder is disposed of on return.
    /// </summary>
    private static ContentLibrary Load(string yaml)
    {
        using var folder = new TempFolder();
        folder.Write("art/bulb.svg", Drawing);
        folder.Write("Things/all.yaml", yaml);
        return ContentLibrary.Load([folder.Path], typeof(Fabric).Assembly);
    }

    /// <summary>
    /// Title starts as null and has to be given or inherited, which the "needs a value" case relies
    /// on. Threads may be left out.
    /// </summary>
    public sealed class Fabric : Asset
    {
        public string Title = null!;
        public int Threads;

        [Above(0)]
        public float Weight = 1;

        /// <summary>
        /// The bound holds for each element of the list, not for its length.
        /// </summary>
        [AtLeast(0)]
        public List<float> Sizes = [];
    }

    /// <summary>
    /// Every field starts within its bound, so a case can set one field and be faulted for that one
    /// only.
    /// </summary>
    public sealed class Bound : Asset
    {
        [AtLeast(0.01)]
        public float Pace = 1;

        [AtLeast(0.01)]
        public List<float> Sizes = [];

        [Above(0.1)]
        public float Reach = 1;

        /// <summary>
        /// A fractional bound on a whole number is not rounded down: 1 is refused and 2 is the
        /// least that passes.
        /// </summary>
        [AtLeast(1.5)]
        public int Threads = 2;

        /// <summary>
        /// A double holds the same 0.01 as the bound, so it passes with no narrowing.
        /// </summary>
        [AtLeast(0.01)]
        public double Length = 1;
    }

    public sealed class Fixture : Component
    {
        /// <summary>
        /// Given in YAML as the path of a child object, from which the SpriteRenderer is taken; a
        /// path that leads nowhere is a fault.
        /// </summary>
        public SpriteRenderer? Bulb;
        public List<int> Watts = [];
        public Fabric? Shade;
    }
}
