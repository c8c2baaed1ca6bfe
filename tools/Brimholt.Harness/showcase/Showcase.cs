namespace Brimholt.Harness;

/// <summary>An open meadow for the parts of the framework that the game never opens, with content of its own on top of the game's.</summary>
public static class Showcase
{
    public const string SceneName = "Showcase";

    private static readonly Lazy<ContentLibrary> Library = new(() =>
        ContentLibrary.Load(
            [GameSetup.ContentFolder, Path.Combine(AppContext.BaseDirectory, "showcase", "content")],
            typeof(GameSetup).Assembly,
            typeof(Showcase).Assembly
        )
    );

    /// <summary>The colonist that stands in the middle of the meadow at the start. It can fight, and wear equipment.</summary>
    public static Colonist Guard => Colonist.GetAll()[0];

    public static GameRun Start(int seed = 1) =>
        new(
            seed,
            scene: SceneName,
            adjust: options =>
                options with
                {
                    Content = Library.Value,
                    Scenes = new Dictionary<string, Func<IEnumerable<SceneObject>>>(options.Scenes)
                    {
                        [SceneName] = Build,
                    },
                }
        );

    /// <summary>Makes the world object of a definition with this id or, when there is none, of a template.</summary>
    public static SceneObject Spawn(string id, float x, float y)
    {
        var place = new Vector3(x, y, 0);
        if (TLObject.Create(CraftData.Get(id), place) is { } defined)
            return defined;
        var template = Content.Get<Template>(id);
        return template.GetComponent<GameTile>()?.Layer.CreateTile(Vector2Int.Round(place.XY()), template)
            ?? template.Instantiate(place);
    }

    /// <inheritdoc cref="Spawn"/>
    public static T Spawn<T>(string id, float x, float y)
        where T : class => Spawn(id, x, y).Require<T>();

    /// <summary>A harvest zone, selected and open to one worker, as when the player has just placed it.</summary>
    public static Zone PlaceZone(float x, float y)
    {
        var zone = Spawn("harvest_zone", x, y);
        zone.Require<Buildable>().FinishBuild(alreadyOnGird: true, manuallyPlaced: true);
        return zone.Require<Zone>();
    }

    /// <summary>Hands the guard an item from the colony's stock, as its bag panel would.</summary>
    public static void Equip(string item, int quantity = 1)
    {
        Stage.Give(item, quantity);
        Guard.Character.Equip!.EquipItem(Stage.Stock, Content.Get<ItemEquipData>(item));
    }

    private static IEnumerable<SceneObject> Build() =>
        [
            .. EntryScene.Build(),
            Content.Get<Template>("framework_managers").Build(),
            FrameworkScreens.Build(),
            Content.Get<Template>("story").Build(),
            new SceneObject(nameof(Meadow)) { new Meadow() },
        ];
}
