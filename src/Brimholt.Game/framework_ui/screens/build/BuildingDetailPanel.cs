namespace Tamberlyn;

/// <summary>One building definition with its live cost, and the button that orders it.</summary>
public abstract class BuildingDetailPanel : UIPanel
{
    public CraftSlot icon = null!;
    public Label title = null!;
    public Label description = null!;
    public CraftSlot[] cost_slots = [];
    public Button build_button = null!;

    private ConstructionData? shown;

    protected abstract string Verb { get; }

    protected BuildingDetailPanel() => InitialVisibily = false;

    public void ShowCost(CraftData? item)
    {
        if (item is not null)
            cost_slots.ShowCost(item);
    }

    public void OnClickBuild()
    {
        if (shown is null || !CanOrder(shown))
            return;
        Order(shown);
        Hide(instant: false);
    }

    protected abstract void Order(ConstructionData definition);

    protected void ShowDefinition(ConstructionData definition)
    {
        shown = definition;
        icon.SetSlot(definition, 0);
        (title.Text, description.Text) = (definition.title, definition.desc);
        ShowCost(definition);
        Show(instant: false);
    }

    protected override SceneObject Compose() =>
        Card(
                Header(Row(Part(out icon), Heading(out title).Grow()), CloseCross(() => Hide())),
                Text(out description).Faded(),
                Wrap(Several(out cost_slots, 8)),
                TextButton(Verb, Theme.Green, OnClickBuild).Out(out build_button)
            )
            .Width(Theme.PanelWidth)
            .At(Align.End, Align.End);

    protected override void OnStarted()
    {
        base.OnStarted();
        TheControls.Get()?.onRClick += _ => Hide(instant: false);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (shown is null || !IsVisible())
            return;
        build_button.Interactable = CanOrder(shown);
        ShowCost(shown);
    }

    private static bool CanOrder(ConstructionData definition) =>
        definition.HasRequirements() && definition.HasCraftCost();
}
