/// <summary>
/// Shows the mood that will bring a colonist still to come. ColonistBar makes one for each
/// population target and fills it through UpdateData, and nothing here polls, so a new requirement
/// needs another call. Compose lays the crown and the lock over each other, and UpdateData enables
/// one of the two: the crown for the final target, the lock for the others.
/// </summary>
public readonly record struct LockedColonistButtonData(float MoodRequired, bool IsFinal);

/// <summary>The place of a colonist still to come, with the mood that brings it.</summary>
public sealed class LockedColonistButton : Widget, IDataUI<LockedColonistButtonData>
{
    public Label UnlockText = null!;
    public Image Crown = null!;

    private Image _lock = null!;

    public void UpdateData(LockedColonistButtonData data)
    {
        UnlockText.Text = $"Get {data.MoodRequired}{InlineIcon.MOOD.Icon}";
        (Crown.Enabled, _lock.Enabled) = (data.IsFinal, !data.IsFinal);
    }

    protected override SceneObject Compose() =>
        Layers(
                Column(
                        Layers(Icon("icons/crown", 30).Out(out Crown), Icon("icons/lock", 22).Out(out _lock)),
                        Text(out UnlockText, Theme.SmallText).Bold().Centered()
                    )
                    .Gap(0)
                    .Pad(10, 8)
            )
            .Framed(Theme.ShadedPaper)
            .Size(Theme.ColonistSlot.X, Theme.ColonistSlot.Y);
}
