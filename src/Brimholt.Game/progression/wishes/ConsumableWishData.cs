/// <summary>Wishes for better food or drink, once the colony has the skill to make some.</summary>
public sealed class ConsumableWishData : WishData
{
    public GroupData ConsumableGroup = null!;

    /// <summary>The modifiers, of those mood groups, that the items within the colony's reach would give.</summary>
    public static List<MoodModData> UnlockedConsumableMods(
        GroupData consumableGroup,
        List<MoodModGroup> moodModGroups
    ) =>
        [
            .. GroupData
                .GetItemsInGroup(consumableGroup)
                .Where(item => LockManager.IsItemUnlocked(item, checkIngredients: true))
                .SelectMany(item => item.groups)
                .SelectMany(group => group.UseageMoodMods)
                .Where(mod => moodModGroups.Contains(mod.Group)),
        ];

    public override Wish? TryGetWish(MoodMod moodMod, List<Wish?>? activeWishes)
    {
        if (base.TryGetWish(moodMod, activeWishes) is not { } wish)
            return null;
        var unlocked = UnlockedConsumableMods(ConsumableGroup, moodModGroups);
        return
            unlocked.Exists(mod => mod.Matches(moodMod)) && unlocked.Exists(mod => mod.Value > moodMod.Value)
            ? wish
            : null;
    }

    public override TrackTarget GetTrackTarget(MoodMod mod) => TrackMakerIfNoneConstructed();

    /// <summary>Points at the building that makes the item, until there is one.</summary>
    public TrackTarget TrackMakerIfNoneConstructed() =>
        TrackButtonData is BuildButtonData { constructionData: { } maker }
        && !Construction.BuildingList.Exists(building => building.data == maker)
            ? new(TrackButtonData)
            : default;
}
