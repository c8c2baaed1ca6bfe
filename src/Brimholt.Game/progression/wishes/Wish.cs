/// <summary>A colonist's request to have one of its mood modifiers improved.</summary>
public sealed class Wish(WishData data, string text, MoodMod moodMod)
{
    public WishData Data { get; } = data;
    public string Text { get; } = text;
    public MoodMod moodMod { get; } = moodMod;

    /// <summary>The player has done their part; the wish ends when the colonist next feels the difference.</summary>
    public bool IsReadyToBeFufilled() => Data.IsReadyToBeFufilled(moodMod);

    public string GetFufilledText() => Data.GetFufilledText(moodMod);

    public TrackTarget GetTrackTarget() => Data.GetTrackTarget(moodMod);

    public override string ToString() => $"Wish: Data {Data} Text: {Text} moodMod: ({moodMod})";
}
