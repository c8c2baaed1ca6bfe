/// <summary>Chooses what a colonist wishes for: the modifier with the most room to improve that some asset has words for.</summary>
public static class WishManager
{
    public static Dictionary<Colonist, Wish?> Wishes =>
        ColonistManager
            .Get()
            .RegisteredColonists.ToDictionary(colonist => colonist, colonist => colonist.Wish.Wish);

    public static Wish? TryProvideWish(Colonist colonist)
    {
        var held = Wishes.Values.ToList();
        return GetOrderedFilteredMods(colonist)
            .SelectMany(
                mod => WishData.WishDatas.GetValueOrDefault(mod.Group) ?? [],
                (mod, asset) => asset.TryGetWish(mod, held)
            )
            .FirstOrDefault(wish => wish is not null);
    }

    public static List<MoodMod> GetOrderedFilteredMods(Colonist colonist)
    {
        var grouped = colonist.mood.GroupedMods.ToDictionary(
            group => group.Key,
            group => group.Value.ConvertAll(entry => entry.mod)
        );
        return
        [
            .. WeighMods(FilterMods(colonist, grouped))
                .OrderBy(weighed => weighed.weight)
                .Select(weighed => weighed.value),
        ];
    }

    public static List<MoodMod> FilterMods(
        Colonist colonist,
        Dictionary<MoodModGroup, List<MoodMod>> groupedMods
    ) =>
        [
            .. groupedMods.SelectMany(group =>
            {
                var improvable = group.Value.FindAll(mod => !mod.IsMaxed());
                return colonist.mood.IsFurnitureGroup(group.Key) ? MostPressing(improvable) : improvable;
            }),
        ];

    /// <summary>The lower the weight, the sooner it is wished about.</summary>
    public static List<(float weight, MoodMod value)> WeighMods(List<MoodMod> mods) =>
        mods.ConvertAll(mod =>
            (float.IsPositiveInfinity(mod.MaxValue) ? mod.Value : mod.Value - mod.MaxValue, mod)
        );

    public static bool IsOutdoors(List<MoodMod> mods) =>
        mods.Exists(mod => mod.ComfortModType == ComfortModType.OUTDOORS && !mod.IsMaxed());

    /// <summary>Hands the wishes about a piece of furniture on to the piece that replaces it.</summary>
    public static void OnUpdgrade(Construction? oldConstruction, Construction? newConstruction)
    {
        if (
            oldConstruction.IfAlive()?.GetComponent<Furniture>() is not { } before
            || newConstruction.IfAlive()?.GetComponent<Furniture>() is not { } after
        )
            return;
        foreach (var wish in Wishes.Values)
        {
            if (wish?.moodMod.Furniture == before)
                wish.moodMod.SetFurniture(after);
        }
    }

    /// <summary>A roof comes first, then an upgrade, and only then the rest.</summary>
    private static List<MoodMod> MostPressing(List<MoodMod> mods)
    {
        var first = IsOutdoors(mods) ? ComfortModType.OUTDOORS : ComfortModType.QUALITY;
        return mods.FindAll(mod => mod.ComfortModType == first) is [_, ..] pressing ? pressing : mods;
    }
}
