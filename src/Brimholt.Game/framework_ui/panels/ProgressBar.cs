namespace Tamberlyn;

/// <summary>Fills an image in the ratio of two values that its owner writes.</summary>
public sealed class ProgressBar : Component
{
    public float value;
    public float value_max;
    public Image fill = null!;

    protected override void OnFrameEnd() => fill.FillAmount = value / MathF.Max(value_max, 0.01f);
}
