namespace Tamberlyn;

/// <summary>How one research looks: locked, under way behind a shrinking veil, or completed.</summary>
public sealed class TechSlot : HoverSlot
{
    public Image progress = null!;
    public Image completed = null!;

    private TechData? tech;

    public TechData? GetTech() => tech;

    public void SetSlot(TechData research)
    {
        tech = research;
        ShowFresh(research.title, research.icon);
        HideProgress();
        SetCompleted(false);
    }

    public void SetProgress(float value)
    {
        progress.Enabled = true;
        progress.FillAmount = 1 - Maths.Clamp01(value);
    }

    public void HideProgress() => progress.Enabled = false;

    public void SetLocked(bool locked) => SetFaded(locked);

    public void SetCompleted(bool done) => completed.Enabled = done;

    protected override SceneObject Compose() =>
        Tile(
            Icon(out icon, IconSize),
            Text(out title, Theme.SmallText),
            Layers().With(progress = new Image { Sprite = Theme.Patch, Color = Theme.Ink.WithAlpha(0.4f) }),
            Icon("icons/check", 26).At(Align.End, Align.Start).Shift(-4, 4).Out(out completed),
            Halo(out highlight)
        );
}
