/// <summary>The furniture panel: a piece's comfort and its upgrade.</summary>
public sealed class FurnitureInfo : UIPanel, IDataUI<Furniture?>
{
    public FurnitureInfoContent FurnitureInfoContent = null!;
    public Label Title = null!;
    public Label QualitySubtitble = null!;
    public UpgradeInfo UpgradeInfo = null!;
    public Button ReturnToFactoryButton = null!;

    private Furniture? _data;

    /// <summary>
    /// A null or dead piece closes the panel and returns the interface to its default state before
    /// anything reads from the piece.
    /// </summary>
    public void UpdateData(Furniture? Data)
    {
        _data = Data;
        if (!_data.IsAlive())
        {
            Hide(instant: false);
            UIManager.Instance.DefaultState();
            return;
        }

        var construction = _data.Require<Construction>();
        Title.Text = construction.data.title;
        // Names the tier the piece has now, while the title inside UpgradeInfo names the tier it
        // would reach.
        QualitySubtitble.Text = UpgradeInfo.QualityOf(construction.data);
        FurnitureInfoContent.UpdateData(_data);
        // Called without looking for an upgrade first, since UpgradeInfo hides itself when there
        // is none.
        UpgradeInfo.UpdateData(construction);

        // Only a piece that is also a workbench has recipes to go back to.
        ReturnToFactoryButton.Owner.SetActive(_data.GetComponent<Factory>() is not null);
        // Selects the same piece with the factory panel, the reverse of the comfort button in
        // FactoryInfo. It is set on each update because it closes over the construction.
        ReturnToFactoryButton.SetListener(() =>
        {
            UIManager.Instance.SelectState(construction.Require<Selectable>(), InfoPanelType.FACTORY);
            SoundManager.Click();
        });
    }

    protected override SceneObject Compose() =>
        Card(
                Header(
                    Column(Heading(out Title), Text(out QualitySubtitble, Theme.SmallText).Faded()).Gap(0),
                    BackToMap()
                ),
                Scroll(
                    Column(
                            Part(out FurnitureInfoContent),
                            Part(UpgradeInfo = new() { ToggleActiation = true })
                        )
                        .Gap(12)
                ),
                TextButton("Recipes", Theme.Gold).Out(out ReturnToFactoryButton)
            )
            .Width(Theme.PanelWidth);
}
