/*
 * Fills the static catalogue lists when its scene object is created, and gives GameData.Get its
 * settings. Each Load fills the list of its own type, so a definition type left out here stays
 * empty to its lookups. GroupData needs no call, as it loads on demand.
 */
namespace Tamberlyn;

/// <summary>Loads the catalogue and holds the global settings. It comes before anything that reads them.</summary>
public sealed class TheData : SceneSingleton<TheData>
{
    public const string load_folder = "GameResources";

    /// <summary>Leaves the catalogue unloaded.</summary>
    public bool SaveSystemDisabled;
    public GameData data = null!;

    /// <summary>
    /// Needs an existing instance; it does not create one.
    /// </summary>
    public static TheData Get() => Existing!;

    protected override void OnCreated()
    {
        base.OnCreated();
        if (SaveSystemDisabled)
            return;
        CraftData.Load(load_folder);
        ItemData.Load(load_folder);
        ColonistData.Load(load_folder);
        ColonistSkinData.Load(load_folder);
        CraftGroupData.Load(load_folder);
        AttributeData.Load(load_folder);
        ConstructionData.Load(load_folder);
        TechData.Load(load_folder);
        NPCData.Load(load_folder);
        QuestData.Load(load_folder);
        LevelData.Load(load_folder);
        ActionBasic.Load(load_folder);
        WorkBasic.Load(load_folder);
    }
}
