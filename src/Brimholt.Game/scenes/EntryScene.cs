/// <summary>The game's one scene. Its objects are created, and later started, in the order given here.</summary>
public static class EntryScene
{
    /// <summary>Ids of the templates in Prefabs/Scene.</summary>
    public static readonly IReadOnlyList<string> Order =
    [
        // The catalogue, the saves and the clock, which everything else reads while it is created.
        "core",
        "analytics",
        "meta_data",
        "tech_manager",
        // Before the tutorial, which listens to the colony's inventory.
        "colony",
        // Before the world, whose generator asks whether this is the player's first.
        "tutorial_manager",
        "lock_manager",
        // Before the world too, whose generator keeps trees away from the camera.
        "view",
        "world",
        "mood_manager",
        "dialog_manager",
        "hud",
        "daylight",
        "clouds",
        "sound_manager",
    ];

    public static IEnumerable<SceneObject> Build() => Order.Select(id => Content.Get<Template>(id).Build());
}
