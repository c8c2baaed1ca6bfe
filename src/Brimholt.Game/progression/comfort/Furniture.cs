/// <summary>A construction whose room and quality lift or lower the mood of whoever uses it.</summary>
public sealed class Furniture : DestroyDelegator
{
    public const float OUTDOOR_MOOD = -3;
    public const float NOISE_MOOD = -3;
    public const float NO_NOISE_MOOD = 0;
    public const float SOLITARY_MOOD = 3;
    public const float MAX_SPACE_MOOD = 6;
    public const float MOOD_MOD_DURATION = 1;
    public const float SLEEP_MOOD_MOD_DURATION = 10;
    public const string OutdoorsMoodDescriptionText = "Outdoors";
    public const string IndoorsMoodDescriptionText = "Indoors";

    /// <summary>
    /// Value equals Max here, the state of a piece alone in its room. Solitude copies it with a
    /// Value of 0 for other cases, which keeps the cap of 3.
    /// </summary>
    public static readonly ComfortMod SolitaryComfortMod = new(
        ComfortModType.SOLITARY,
        SOLITARY_MOOD,
        "Only furniture in room",
        SOLITARY_MOOD,
        displayIndoors: true,
        hideIfZero: true
    );

    public static readonly IReadOnlyDictionary<TierNames, FurnitureTierData> TierData = new Dictionary<
        TierNames,
        FurnitureTierData
    >
    {
        [TierNames.Normal] = new(3),
        [TierNames.Good] = new(6),
        [TierNames.Excellent] = new(9),
    };

    [Saved]
    public bool DislikesNoise;

    [Saved]
    public bool Noisy = true;

    /// <summary>Two or more pieces of this group in one room earn <see cref="ShareWithGroupMod"/>.</summary>
    [Saved]
    public GroupData? OptionalGroupDataForSharing;

    /// <summary>
    /// Counts only with a DisplayName that isn't empty, a group set above, and an enclosed room.
    /// </summary>
    [Saved]
    public ComfortMod ShareWithGroupMod;

    /// <summary>
    /// Set in OnCreated. Tier, the comfort methods and IsShared, which reads it from other pieces,
    /// all need that to have run.
    /// </summary>
    private Construction _construction = null!;

    public readonly record struct FurnitureTierData(float MaxDecorationMood);

    public readonly record struct FurnitureInfo(string DisplayName, MoodModGroup Group);

    /// <summary>
    /// Null when the piece has no GameTile.
    /// </summary>
    public Room? Room => GetComponent<GameTile>()?.Room;
    public bool HasWorkingRoom => Room is { Enclosed: true };
    public Tier Tier => Tier.Get(_construction.data.Tier);

    /// <summary>
    /// Static and fed by its arguments, so it can rate a definition that isn't built, as GetMaxMood
    /// does with a null room. Quality and the caps come from the definition, the other values from
    /// the room.
    /// </summary>
    public static List<ComfortMod> GetComfortMods(
        ConstructionData data,
        Room? room,
        ComfortMod? ShareWithGroupMod,
        GroupData? OptionalGroupDataForSharing,
        bool dislikesNoise
    )
    {
        var tier = Tier.Get(data.Tier);
        // A room that isn't enclosed is treated like no room at all, so the helpers below need
        // only test for null.
        var indoors = room is { Enclosed: true } ? room : null;
        List<ComfortMod> mods =
        [
            Decorations(tier, indoors),
            OpenSpace(tier, indoors),
            Quality(tier, data),
            Solitude(indoors),
            Shelter(indoors),
        ];
        // Outdoors the list ends with the five basic components; noise and sharing need an
        // enclosed room.
        if (indoors is null)
            return mods;

        mods.Add(indoors.GetComfortFromNoise(dislikesNoise, data));
        // The cheap tests come first, and the room's furniture is counted only when there is a
        // bonus to give.
        if (
            ShareWithGroupMod is { DisplayName.Length: > 0 } bonus
            && OptionalGroupDataForSharing is { } group
            && IsShared(indoors, group)
        )
            mods.Add(bonus);
        return mods;
    }

    public static float GetMaxMood(List<ComfortMod> mods) => mods.Sum(static mod => mod.Max);

    /// <summary>
    /// Each component is capped before adding, so a surplus in one can't make up for another.
    /// Values 8 of 6 and -3 of 0 give 6 - 3 = 3.
    /// </summary>
    public static float GetTotalMoodValue(List<ComfortMod> mods) =>
        mods.Sum(static mod => MathF.Min(mod.Value, mod.Max));

    /// <summary>
    /// The bounds are exclusive and tested from the top: 3 is still "Fine", 3.5 is "Comfortable",
    /// and exactly 0 is "Uncomfortable".
    /// </summary>
    public static string GetMoodDescription(float mood) =>
        mood switch
        {
            > 15 => "Luxurious",
            > 12 => "Extremely Comfortable",
            > 8 => "Very Comfortable",
            > 3 => "Comfortable",
            > 0 => "Fine",
            _ => "Uncomfortable",
        };

    /// <summary>The one line, such as "Comfortable Bed", that stands for a piece's components in a colonist's list.</summary>
    public static ActiveMoodMod PackageToSingleMod(List<ActiveMoodMod> comfortMods)
    {
        var (group, sum) = (MoodModGroup.NONE, 0f);
        Furniture? piece = null;
        foreach (var entry in comfortMods)
        {
            // Entries that aren't comfort are passed over. The group is that of the last comfort
            // entry, and an entry without furniture keeps the piece found before it.
            if (entry.mod.IsComfort)
                (group, sum, piece) = (entry.mod.Group, sum + entry.mod.Value, entry.mod.Furniture ?? piece);
        }
        // If no entry named a piece, the title is left blank. With no comfort entries the sum is 0
        // and the group NONE.
        return new(
            new MoodMod($"{GetMoodDescription(sum)} {piece?._construction.data.title}", group, sum, piece)
        );
    }

    public List<ComfortMod> GetComfortMods() =>
        GetComfortMods(
            _construction.data,
            Room,
            ShareWithGroupMod,
            OptionalGroupDataForSharing,
            DislikesNoise
        );

    public float GetMaxMood() => GetMaxMood(GetComfortMods());

    /// <summary>What a piece of that definition could give in its place, without any shared bonus.</summary>
    public float GetMaxMood(ConstructionData constructionData) =>
        GetMaxMood(GetComfortMods(constructionData, null, null, null, DislikesNoise));

    /// <summary>
    /// A factory is a workbench whatever else it offers. Otherwise the first attribute modifier of
    /// the amenity decides, so the order of that list matters; a piece without modifiers is a
    /// workbench too.
    /// </summary>
    public MoodModGroup GetMoodModGroup()
    {
        if (
            GetComponent<Factory>() is not null
            || GetComponent<Amenity>()?.Data?.AttributeModifiers is not [var restores, ..]
        )
            return MoodModGroup.WORKBENCH;
        return restores.Attribute switch
        {
            AttributeType.Energy => MoodModGroup.BED,
            AttributeType.Hunger => MoodModGroup.DINING_TABLE,
            _ => MoodModGroup.WORKBENCH,
        };
    }

    /// <summary>
    /// Gives one modifier per component, zeros included, all in the same group and tied to this
    /// piece. PackageToSingleMod can fold such a list into one line.
    /// </summary>
    public List<MoodMod> GetUsageMoodMods()
    {
        var (group, comforts) = (GetMoodModGroup(), GetComfortMods());
        var mods = new List<MoodMod>(comforts.Count);
        foreach (var comfort in comforts)
            mods.Add(comfort.ToMoodMod(group, this));
        return mods;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _construction = Require<Construction>();
    }

    private static ComfortMod Decorations(Tier tier, Room? room) =>
        new(
            ComfortModType.DECORATION,
            room?.GetComfortFromDecorations() ?? 0,
            "Decorations",
            tier.MaxDecoMood,
            displayMax: true,
            displayIndoors: true
        );

    private static ComfortMod OpenSpace(Tier tier, Room? room)
    {
        // Outdoors counts as 0, but a cramped room can cost mood. With 8 cells SpaceMood gives -1
        // + 8 × 8 / 16 = 3, which is then cut to the tier's cap.
        var value = room is null ? 0 : MathF.Min(SpaceMood.GetMoodFromRoom(room), tier.MaxSpaceMood);
        return new(
            ComfortModType.SPACE,
            value,
            $"Open area ({room?.Space ?? 0} tiles)",
            tier.MaxSpaceMood,
            displayMax: true,
            displayIndoors: true
        );
    }

    /// <summary>An unlocked upgrade raises the cap, which is what makes colonists wish for it.</summary>
    private static ComfortMod Quality(Tier tier, ConstructionData data)
    {
        // Only the first upgrade is considered, and UpgradeUnlocked must imply that there is one.
        // Value stays at the present tier, so a better upgrade leaves the component short of its
        // Max.
        var best = data.UpgradeUnlocked() ? Tier.Get(data.upgrades[0].Tier) : tier;
        return new(
            ComfortModType.QUALITY,
            tier.FurnitureBonusMood,
            "Quality",
            best.FurnitureBonusMood,
            displayIndoors: true,
            displayOutdoors: true,
            hideIfZero: true
        );
    }

    /// <summary>
    /// The count includes the piece itself, so 1 means that it is alone. With no room the
    /// comparison is false and the Value is 0.
    /// </summary>
    private static ComfortMod Solitude(Room? room) =>
        room?.Furnitures.Count == 1 ? SolitaryComfortMod : SolitaryComfortMod with { Value = 0 };

    /// <summary>
    /// With a cap of 0 shelter can only cost mood: -3 outdoors, 0 indoors. It adds nothing to the
    /// greatest possible mood.
    /// </summary>
    private static ComfortMod Shelter(Room? room) =>
        room is null
            ? new(
                ComfortModType.OUTDOORS,
                OUTDOOR_MOOD,
                OutdoorsMoodDescriptionText,
                max: 0,
                displayOutdoors: true
            )
            : new(ComfortModType.OUTDOORS, 0, IndoorsMoodDescriptionText, max: 0, displayOutdoors: true);

    /// <summary>
    /// The piece being rated is counted if it belongs to the group, so one other member in the room
    /// is enough.
    /// </summary>
    private static bool IsShared(Room room, GroupData group)
    {
        var members = 0;
        foreach (var piece in room.Furnitures)
            members += piece._construction.data.HasGroup(group) ? 1 : 0;
        return members >= 2;
    }
}
