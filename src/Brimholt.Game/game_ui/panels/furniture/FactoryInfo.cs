/// <summary>
/// Shows a workbench's recipes and a button to the comfort panel of the same piece. Compose builds
/// the empty layout, OnCreated ties the recipe list to its group, and UpdateData then fills both
/// for one factory. The switches themselves are handled by RecipieItem, so this panel only passes
/// on which recipes are enabled.
/// </summary>
public readonly record struct FactoryUIData(Factory Factory);

/// <summary>The workbench panel: its recipes, each with a switch.</summary>
public sealed class FactoryInfo : UIPanel, IDataUI<FactoryUIData>
{
    public Label Title = null!;
    public Template RecipieItemPrefab = Template.Of<RecipieItem>();
    public LayoutGroup RecipieGroup = null!;
    public SmallButton FurnitureButton = null!;
    public Image FurnitureButtonImage = null!;

    /// <summary>
    /// Needs the group that Compose assigns, so it is made in OnCreated and must exist before
    /// UpdateData runs.
    /// </summary>
    private ListBinding<Recipie> RecipieListBinding = null!;

    public void UpdateData(FactoryUIData Data)
    {
        var factory = Data.Factory;
        Title.Text = factory.Require<Construction>().data.title;
        RecipieListBinding.UpdateData(factory.items.Select(product => product.ToRecipie()).ToList());
        FurnitureButtonImage.Sprite = UIManager.Instance.MoodIcon;
        // Set on each update because it closes over the factory being shown. It selects the same
        // piece again but asks for the furniture panel, and FurnitureInfo has the matching button
        // back.
        FurnitureButton.SetListener(() =>
        {
            AnalyticsManager.LogEvent(EventKeys.PressFactoryMood, []);
            UIManager.Instance.SelectState(factory.Require<Selectable>(), InfoPanelType.FURNITURE);
        });
        FurnitureButton.SetPipVisibility(
            TrackManager.Target.IsTrackingFurniture(factory.GetComponent<Furniture>())
        );
        // Comes last, once the new recipes are in the list, so that the layout is measured with
        // them.
        RecursiveRebuildLayout(Transform);
    }

    protected override SceneObject Compose() =>
        Card(
                Header(Heading(out Title), BackToMap()),
                Text("Colonists make the best recipe that is ticked.", Theme.SmallText).Faded(),
                Scroll(Column().Out(out RecipieGroup)),
                Pressable(
                        "Comfort",
                        Row(Icon(out FurnitureButtonImage, 26), Text("Comfort and upgrade").Bold()),
                        Theme.Gold
                    )
                    .Height(48)
                    .Small(out FurnitureButton)
            )
            .Width(Theme.PanelWidth);

    /// <summary>
    /// Nothing recurses here: it looks up a canvas through the parents and asks it for one rebuild.
    /// Without a canvas it does nothing.
    /// </summary>
    private static void RecursiveRebuildLayout(Transform parent) =>
        parent.Owner.GetComponentInParent<Canvas>()?.RebuildLayout();

    protected override void OnCreated()
    {
        base.OnCreated();
        RecipieListBinding = new(RecipieGroup, RecipieItemPrefab, DestroysEachFrame: true);
    }
}
