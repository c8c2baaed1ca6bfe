/*
 * Shows a name, a text and a bar for either a need or a level; at most one of type and level is
 * set. Owners reuse a fixed set of rows by hiding them and then filling those they need. Hide only
 * clears a mark, the private Show sets it again and switches the object on, and OnFrame switches
 * off the rows left unmarked, so a refilled row does not blink.
 */
namespace Tamberlyn;

/// <summary>A row with a need's or a level's name, value and bar.</summary>
public sealed class AttributeUI : Widget
{
    public Label title = null!;
    public Label value_text = null!;
    public ProgressBar progress = null!;
    public Sprite? high_sprite;
    public Sprite? low_sprite;

    private bool active;

    public AttributeType type { get; private set; }
    public LevelData? level { get; private set; }

    /// <summary>
    /// A need without a definition leaves the row as it was, so a row hidden just before stays
    /// hidden. Only the text is rounded: 41.6 of 100 reads "42 / 100" while the bar gets 41.6.
    /// </summary>
    public void SetAttribute(AttributeType need, float value, float value_max)
    {
        if (AttributeData.Get(need) is not { } definition)
            return;
        (type, level) = (need, null);
        Show(definition.title, $"{Maths.RoundToInt(value)} / {value_max}", value, value_max);
    }

    public void SetLevel(LevelData? ldata, int value, int value_max)
    {
        if (ldata is null)
            return;
        (type, level) = (AttributeType.None, ldata);
        Show(ldata.title, $"{value}", value, value_max);
    }

    public void SetLow(bool low) => progress.fill.Sprite = low ? low_sprite : high_sprite;

    /// <summary>The row goes in its next frame, unless it is filled again before that.</summary>
    public void Hide() => (active, type, level) = (false, AttributeType.None, null);

    protected override SceneObject Compose()
    {
        (high_sprite, low_sprite) = (Theme.Sprite("ui/bar_high"), Theme.Sprite("ui/bar_low"));
        // SetLow picks between the two sprites and writes to the bar, so it must come after both
        // are assigned.
        var bar = Bar(out progress, Color.White);
        SetLow(false);
        return Column(
                Row(Text(out title, Theme.SmallText).Grow(), Text(out value_text, Theme.SmallText).Bold()),
                bar
            )
            .Gap(2);
    }

    protected override void OnFrame()
    {
        if (!active)
            Owner.SetActive(false);
    }

    private void Show(string name, string text, float value, float max)
    {
        active = true;
        Owner.SetActive(true);
        (title.Text, value_text.Text) = (name, text);
        (progress.value, progress.value_max) = (value, max);
    }
}
