/*
 * Holds an integer that its two buttons move by one within inclusive bounds. Both buttons go
 * through Step to SetValue, which stores the number, tells the listener and redraws the label.
 */
namespace Tamberlyn;

/// <summary>A number between two buttons that step it.</summary>
public sealed class IntSelector : Widget
{
    public int value;
    public int value_min;
    public int value_max = 99;
    public Label value_text = null!;
    public Action<int>? onChange;

    /// <summary>Unlike the buttons, this does not keep to the bounds.</summary>
    public void SetValue(int newValue)
    {
        value = newValue;
        // The listener runs before the redraw, so the label shows any correction it writes to the
        // field.
        onChange?.Invoke(newValue);
        Refresh();
    }

    public void Refresh() => value_text.Text = $"{value}";

    public void OnClickLeft() => Step(-1);

    public void OnClickRight() => Step(1);

    protected override SceneObject Compose() =>
        Row(
            IconButton("Fewer", "icons/minus", Theme.ShadedPaper, OnClickLeft, 36),
            Text(out value_text).Bold().Centered().Width(30),
            IconButton("More", "icons/plus", Theme.ShadedPaper, OnClickRight, 36)
        );

    protected override void OnStarted() => Refresh();

    /// <summary>
    /// At 99 with a maximum of 99, a step up gives 99 again, yet onChange still fires.
    /// </summary>
    private void Step(int by) => SetValue(Math.Max(value_min, Math.Min(value + by, value_max)));
}
