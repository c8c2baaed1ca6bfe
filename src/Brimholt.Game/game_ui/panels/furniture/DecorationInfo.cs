/// <summary>The decoration panel: the comfort it lends its room, and its upgrade.</summary>
public sealed class DecorationInfo : UIPanel, IDataUI<Construction>
{
    public Label Title = null!;
    public Label MoodText = null!;
    public Label DetailsText = null!;
    public UpgradeInfo UpgradeInfo = null!;

    public void UpdateData(Construction Data)
    {
        Title.Text = Data.data.title;
        // The amount depends on the tier alone, not on the room or on what stands in it.
        MoodText.Text = $"+{Tier.Get(Data.data.Tier).DecoMood} {InlineIcon.MOOD}";
        DetailsText.Text = "for furniture in the same room";
        // UpgradeInfo can hide itself, but here its whole owner is switched off when the
        // definition lists no upgrade. The update below is then skipped.
        UpgradeInfo.Owner.SetActive(Data.data.upgrades.Count > 0);
        if (UpgradeInfo.Owner.ActiveSelf)
            UpgradeInfo.UpdateData(Data);
    }

    protected override SceneObject Compose() =>
        Card(
                Header(Heading(out Title), BackToMap()),
                Text(out MoodText, Theme.HeadingText).Bold(),
                Text(out DetailsText).Faded(),
                Part(out UpgradeInfo)
            )
            .Width(Theme.PanelWidth);
}
