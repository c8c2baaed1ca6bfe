/// <summary>The rich text of one line in a list of moods or comforts. The worst line is highlighted.</summary>
public readonly record struct MoodLine(bool Highlighted, float HighlightMultiplier)
{
    private Color Color => Highlighted ? Color.Black : UIManager.Instance.FadedTextColor;

    public string Value(float mood) =>
        (MoodManager.FormatMood(mood, showSign: true) + InlineIcon.MOOD.Space + InlineIcon.MOOD.Icon)
            .Recolor(Color)
            .Resize(HighlightMultiplier);

    public string Description(string text) =>
        text.Recolor(Color).Resize(Highlighted ? HighlightMultiplier : 1);
}
