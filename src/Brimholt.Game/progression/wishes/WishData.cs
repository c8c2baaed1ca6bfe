/// <summary>Words a wish about the modifiers of some mood groups. One colonist at a time holds it.</summary>
public class WishData : Asset
{
    private static Dictionary<MoodModGroup, List<WishData>>? _wishDatas;

    public List<MoodModGroup> moodModGroups = [];
    public string WishText = "";
    public string FufilledText = "";

    /// <summary>The menu entry that tracking the wish points at.</summary>
    public ButtonData? TrackButtonData;

    /// <summary>Never wished about; matched by name.</summary>
    public List<MoodModData> IgnoreMods = [];
    public string TextFormat = "\"{0}\"";
    public string FufilledTextFormat = "{0}!";

    static WishData() => ProcessState.OnReset(() => _wishDatas = null);

    /// <summary>Each group's assets, in the order in which they are asked.</summary>
    public static Dictionary<MoodModGroup, List<WishData>> WishDatas =>
        _wishDatas ?? Init(TheData.load_folder);

    public static Dictionary<MoodModGroup, List<WishData>> Init(string folder)
    {
        _wishDatas = [];
        foreach (var asset in Content.LoadAll<WishData>(folder))
        {
            foreach (var group in asset.moodModGroups)
                _wishDatas.AddOrNewList(group, asset);
        }
        return _wishDatas;
    }

    public virtual string GetWishText() => string.Format(TextFormat, WishText);

    public virtual string GetFufilledText(MoodMod? mod) => string.Format(FufilledTextFormat, FufilledText);

    public virtual Wish? TryGetWish(MoodMod moodMod, List<Wish?>? activeWishes) =>
        IgnoresMod(moodMod) || DuplicateWishExists(moodMod, activeWishes)
            ? null
            : new(this, GetWishText(), moodMod);

    public virtual bool DuplicateWishExists(MoodMod moodMod, List<Wish?>? activeWishes) =>
        activeWishes?.Exists(wish => wish?.Data == this) ?? false;

    public virtual bool IsReadyToBeFufilled(MoodMod mod) => false;

    public virtual bool IgnoresComfortMods() => true;

    public virtual TrackTarget GetTrackTarget(MoodMod mod) =>
        TrackButtonData is null ? default : new(TrackButtonData);

    public bool IgnoresMod(MoodMod mod) =>
        (mod.IsComfort && IgnoresComfortMods())
        || IgnoreMods.Exists(ignored => ignored.DisplayName == mod.DisplayName);
}
