/*
 * Saves a home and its pets, restarts the app and checks what comes back, from sound files as well
 * as edited ones. Adopt creates the pets, and pausing or quitting writes the save. Restart loads
 * it as it is, while RestartEdited first changes the last object in the file. Many cases pause
 * once before the final save, so that an earlier copy exists to fall back on. Results are read
 * from the new scene, from SafeFile.Troubles and from the logged errors.
 */
using System.Text.Json.Nodes;

namespace Brimholt.Tests;

public sealed class AutoSaveTests : TestApp
{
    /// <summary>
    /// The cat inherits the dog's components, so both kinds are saved alike and differ only by
    /// template id.
    /// </summary>
    private const string Pets = """
        Toy:
          - { id: ball }
          - { id: bone }
        Template:
          - { id: dog, components: { Pet: {}, AutoSave: { Components: [Pet] } } }
          - { id: cat, inherits: dog }
        """;

    public AutoSaveTests()
    {
        UseContent(Pets);
        Start(() =>
            [
                new SceneObject("Saves") { new AutoSaveManager() },
                new SceneObject("Home")
                {
                    new Home(),
                    new AutoSave { Components = [nameof(Home)] },
                },
            ]
        );
    }

    /// <summary>The errors logged since the last edited restart.</summary>
    private readonly List<string> _errors = [];

    private static Home TheHome => Scene.Find<Home>()!;

    private string SavePath => Path.Combine(DataFolder, "SaveFile");

    [Fact]
    public void ObjectsThatReferToEachOtherSurviveARestart()
    {
        var (dog, cat) = (Adopt("dog", "bone"), Adopt("cat", "ball"));
        (dog.Friend, cat.Friend, dog.Patience) = (cat, dog, float.PositiveInfinity);
        (dog.Transform.Position, dog.Owner.Name) = (new(1.5f, -2, 0), "Rex");
        // The dog was adopted before the cat it now hangs under, and each names the other as
        // friend, so references must resolve whichever object is read first.
        dog.Transform.SetParent(cat.Transform);
        // Destroyed before the save, this third pet must not return.
        Adopt("cat", "ball").Owner.Destroy();

        Restart();

        Assert.Equal(2, Scene.FindAll<Pet>().Count);
        (dog, cat) = (TheHome.Pets[0], TheHome.Pets[1]);
        Assert.Equal(
            (cat, dog, TheHome, cat.Transform),
            (dog.Friend, cat.Friend, dog.Home, dog.Transform.Parent)
        );
        Assert.Equal(
            ("Rex", new Vector3(1.5f, -2, 0), float.PositiveInfinity),
            (dog.Owner.Name, dog.Transform.Position, dog.Patience)
        );
        // ToyAtStart is taken in OnStarted, so this proves that saved values are in place before
        // components start.
        Assert.Same(Content.Get<Toy>("bone"), dog.ToyAtStart);
    }

    [Theory]
    [InlineData(float.NaN, 1, "Pet.Patience")]
    [InlineData(3, float.NegativeInfinity, "Pet.Weight")]
    public void ANumberThatNoFileMayHoldLeavesTheLastSaveAsItWas(float patience, float weight, string culprit)
    {
        Adopt("cat", "ball");
        // Pausing writes a save that holds the cat alone, which is the one that must survive.
        App.SetPaused(true);
        (Adopt("dog", "bone").Patience, TheHome.Pets[^1].Weight) = (patience, weight);

        // NaN is refused even where infinity is allowed, and Weight does not allow infinity; the
        // message names component and field.
        Assert.StartsWith($"{culprit}: ", Assert.Throws<InvalidDataException>(App.Quit).Message);
        // The quit broke off with an exception, so the process state is reset by hand before the
        // app starts again.
        ProcessState.Reset();
        App.Start(Options, SceneName);

        Assert.Equal("cat", Assert.Single(Scene.FindAll<Pet>()).Owner.Name);
        Assert.Empty(SafeFile.Troubles);
    }

    [Fact]
    public void UnknownPropertiesAreSkippedAndMissingOnesKeepTheirDefaults()
    {
        Adopt("dog", "bone").Patience = 1;

        RestartEdited(dog =>
        {
            dog[nameof(Pet)]!["Wings"] = new JsonArray(1, 2);
            dog[nameof(Pet)]!.AsObject().Remove(nameof(Pet.Patience));
            // The dog has no Home component, and an entry for one must not add it.
            dog[nameof(Home)] = new JsonObject();
        });

        // The saved 1 was removed from the file, so the field's initial value of 3 remains.
        Assert.Equal(new Pet().Patience, Assert.Single(TheHome.Pets).Patience);
        Assert.Single(Scene.FindAll<Home>());
        Assert.Empty(SafeFile.Troubles);
    }

    [Theory]
    [InlineData(nameof(Pet.Friend), "99")]
    [InlineData(nameof(Pet.Friend), "\"Home\"")]
    [InlineData(nameof(Pet.Patience), "\"lots\"")]
    [InlineData(nameof(Pet.Patience), "1e99")]
    [InlineData(nameof(Pet.Weight), "\"Infinity\"")]
    public void ASaveThatFailsHalfwayGivesWayToThePreviousOneWhole(string property, string value)
    {
        Adopt("cat", "ball");
        // This save has only the cat and becomes the previous copy once quitting writes the one
        // with both pets.
        App.SetPaused(true);
        Adopt("dog", "bone");

        RestartEdited(dog => dog[nameof(Pet)]![property] = JsonNode.Parse(value));

        // The cat is sound in the damaged file too, but the dog's absence shows that the older
        // save was taken whole and not mixed with the newer.
        Assert.Equal("cat", Assert.Single(Scene.FindAll<Pet>()).Owner.Name);
        Assert.Equal([(StorageTrouble.UsedPreviousCopy, "SaveFile", false)], SafeFile.Troubles);
        // The refused file is kept beside the save under another name, with its content intact.
        Assert.Contains("dog", File.ReadAllText($"{SavePath}.damaged-1"));
    }

    [Theory]
    [InlineData(nameof(Pet.Patience), "\"lots\"", "a number, or \"Infinity\" or \"-Infinity\", not \"lots\"")]
    [InlineData(nameof(Pet.Weight), "1e99", "a number from -3.4028235E+38 to 3.4028235E+38, not 1e99")]
    [InlineData(nameof(Pet.Friend), "99", "the number or path of a saved object, not 99")]
    [InlineData(nameof(Pet.Toy), "[]", "the id of a Toy, in quotes, not []")]
    [InlineData(
        nameof(Pet.Tricks),
        "{\"sit\":[1,\"2\"]}",
        "a whole number of at least 0, not \"2\"",
        "Tricks.sit[1]"
    )]
    [InlineData(
        nameof(Pet.Tricks),
        "{\"sit\":[1,-1]}",
        "a whole number of at least 0, not -1",
        "Tricks.sit[1]"
    )]
    public void TheLogSaysWhereAValueThatCannotBeReadStandsAndWhatBelongsThere(
        string property,
        string value,
        string expected,
        string? path = null
    )
    {
        Adopt("dog", "bone");

        RestartEdited(dog => dog[nameof(Pet)]![property] = JsonNode.Parse(value));

        // The path defaults to the property, and for nested values it goes on to the key and
        // index: in {"sit":[1,-1]} the second number is Tricks.sit[1].
        Assert.Contains(
            $"Error Loading Data SaveFile: \"{path ?? property}\" in the component Pet of the object \"dog\" "
                + $"should be {expected}.",
            _errors
        );
    }

    [Theory]
    [InlineData("id", "\"7\"")]
    [InlineData("id", "null")]
    [InlineData("priority", "1.5")]
    public void TheLogNamesTheObjectWhoseOwnNumberCannotBeRead(string property, string value)
    {
        Adopt("dog", "bone");

        RestartEdited(dog => dog[property] = JsonNode.Parse(value));

        // id and priority belong to the object and not to a component, so the message names the
        // object alone.
        Assert.Contains(
            $"Error Loading Data SaveFile: \"{property}\" in the object \"dog\" should be a whole number, not {value}.",
            _errors
        );
    }

    [Theory]
    [InlineData("id: cat")]
    [InlineData("id: ball")]
    public void ADefinitionThatIsGoneCostsOnlyWhatUsesIt(string definition)
    {
        var (cat, dog) = (Adopt("cat", "ball"), Adopt("dog", "bone"));
        dog.Friend = cat;
        // Renaming a definition makes its old id unknown. Without "cat" the cat has no template,
        // and without "ball" it has no toy; either way the cat is lost and the dog, which uses
        // neither, stays.
        UseContent(Pets.Replace(definition, "id: other"));

        Restart();

        dog = Assert.Single(Scene.FindAll<Pet>());
        // References to the lost cat are dropped from the list and become null in the field.
        Assert.Equal([dog], TheHome.Pets);
        Assert.Null(dog.Friend);
        Assert.Equal([(StorageTrouble.PartlyLost, "SaveFile", false)], SafeFile.Troubles);
        // What could not be restored is still in the file set aside.
        Assert.True(File.Exists($"{SavePath}.damaged-1"));
    }

    [Fact]
    public void ASceneThatIsLeavingDoesNotBringItsDeletedFileBack()
    {
        Adopt("dog", "bone");
        App.SetPaused(true);
        Adopt("cat", "ball");
        // A second save leaves both a current file and a previous copy, and the deletion has to do
        // away with both.
        App.SetPaused(true);

        KeyValueFile.Open("SaveFile").Delete();
        // Leaving the scene must not write the pets out again after the file is gone.
        Scene.Load(SceneName);
        Restart();

        Assert.Empty(TheHome.Pets);
    }

    /// <summary>
    /// Pets join the home's list in order of adoption, so the latest one is also the last object in
    /// the save, which RestartEdited relies on.
    /// </summary>
    private static Pet Adopt(string kind, string toy)
    {
        var pet = Content.Get<Template>(kind).Instantiate().Require<Pet>();
        (pet.Home, pet.Toy) = (TheHome, Content.Get<Toy>(toy));
        TheHome.Pets.Add(pet);
        return pet;
    }

    /// <summary>
    /// Only changes the options, so new content takes effect at the next start. The assembly is
    /// passed along so that Toy and Pet in the YAML can be matched to the classes below.
    /// </summary>
    private void UseContent(string yaml)
    {
        using var folder = new TempFolder();
        folder.Write("pets.yaml", yaml);
        Options = Options with { Content = ContentLibrary.Load([folder.Path], typeof(Pet).Assembly) };
    }

    private void RestartEdited(Action<JsonNode> editLastObject)
    {
        App.Quit();
        ProcessState.Reset();
        // Attached before the app starts, since loading is what logs the errors.
        Log.Written += entry =>
        {
            if (entry.Level == LogLevel.Error)
                _errors.Add(entry.Message);
        };
        // Quitting has just written the file, so the edit works on the newest save.
        SaveFiles.Edit(SavePath, values => editLastObject(values["objects"]!.AsArray()[^1]!));
        App.Start(Options, SceneName);
    }

    public sealed class Toy : Asset;

    public sealed class Home : Component
    {
        [Saved]
        public List<Pet> Pets = [];
    }

    public sealed class Pet : Component
    {
        [Saved]
        public Home? Home;

        [Saved]
        public Pet? Friend;

        [Saved]
        public Toy Toy = null!;

        /// <summary>
        /// Infinity is accepted for this field alone; in a file it is written as a quoted word.
        /// </summary>
        [Saved(MayBeInfinite = true)]
        public float Patience = 3;

        [Saved]
        public float Weight = 1;

        /// <summary>
        /// The minimum applies to the numbers inside the lists, however deeply they are nested.
        /// </summary>
        [Saved(Min = 0)]
        public Dictionary<string, List<int>> Tricks = [];

        /// <summary>
        /// Not saved: it keeps what Toy was when the component started.
        /// </summary>
        public Toy? ToyAtStart { get; private set; }

        protected override void OnStarted() => ToyAtStart = Toy;
    }
}
