/// <summary>Wishes for more of one comfort component. In its sentences, {0} is the furniture's title.</summary>
public sealed class FurnitureWishData : WishData
{
    public const string BACKUP_FURNITURE_NAME = "furniture";
    public const string BACKUP_WISH_TEXT = "I wish the {0} was more comfortable";

    /// <summary>
    /// A component without a sentence here falls back to BACKUP_WISH_TEXT.
    /// </summary>
    public UDictionary<ComfortModType, string> ComfortWishTexts = [];

    /// <summary>Whether the furniture now gives more of the component than it did when it was used.</summary>
    public static bool FurnitureHasFixedMod(MoodMod moodMod) =>
        moodMod
            .GetFurnitureCause()
            ?.GetComfortMods()
            .Exists(now => now.Type == moodMod.ComfortModType && now.Value > moodMod.Value)
        ?? false;

    /// <summary>
    /// The title goes into the sentence first and the result into the outer format. Without a
    /// modifier or a title, the backup name stands in.
    /// </summary>
    public override string GetFufilledText(MoodMod? mod) =>
        string.Format(
            FufilledTextFormat,
            string.Format(FufilledText, mod?.FurnitureData?.title ?? BACKUP_FURNITURE_NAME)
        );

    public override Wish? TryGetWish(MoodMod moodMod, List<Wish?>? activeWishes)
    {
        // Furniture that has improved since it was used is passed over, as a wish about it would
        // be ready from the start.
        if (
            !moodMod.IsComfort
            || IgnoresMod(moodMod)
            || DuplicateWishExists(moodMod, activeWishes)
            || FurnitureHasFixedMod(moodMod)
        )
            return null;
        if (moodMod.FurnitureData?.title is not { } title)
            return null;
        var sentence = ComfortWishTexts.TryGetValue(moodMod.ComfortModType, out var own)
            ? own
            : BACKUP_WISH_TEXT;
        return new(this, string.Format(TextFormat, string.Format(sentence, title)), moodMod);
    }

    /// <summary>
    /// Compares the component as well as the asset, so two colonists can hold wishes from this
    /// asset if their components differ.
    /// </summary>
    public override bool DuplicateWishExists(MoodMod moodMod, List<Wish?>? activeWishes) =>
        activeWishes?.Exists(wish =>
            wish?.Data == this && wish.moodMod.ComfortModType == moodMod.ComfortModType
        ) ?? false;

    public override bool IsReadyToBeFufilled(MoodMod mod) => FurnitureHasFixedMod(mod);

    /// <summary>
    /// The base class answers true, which would make IgnoresMod reject every modifier that
    /// TryGetWish accepts here.
    /// </summary>
    public override bool IgnoresComfortMods() => false;

    /// <summary>
    /// Points at the piece of furniture itself only when no menu entry is set; an entry takes
    /// precedence.
    /// </summary>
    public override TrackTarget GetTrackTarget(MoodMod mod) =>
        TrackButtonData is null && mod.Furniture is { } piece
            ? new(piece, mod.ComfortModType)
            : base.GetTrackTarget(mod);
}
