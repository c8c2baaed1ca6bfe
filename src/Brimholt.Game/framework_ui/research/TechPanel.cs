namespace Tamberlyn;

/// <summary>The research screen: a button for each research, and the detail of the selected one.</summary>
public sealed class TechPanel : UIPanel
{
    /// <summary>The research on offer, in the order of its buttons.</summary>
    public List<TechData> techs = [];
    public SceneObject desc_group = null!;
    public Label title = null!;
    public Label desc = null!;
    public CraftSlot[] cost_slot = [];
    public Label progress_txt = null!;
    public Label completed_txt = null!;
    public Button research_btn = null!;

    private List<TechSlotButton> tech_slots = [];
    private TechData? tech_selected;

    public TechPanel() => InitialVisibily = false;

    public static TechPanel? instance
    {
        get => field.IfAlive();
        private set;
    }

    public static TechPanel? Get() => instance;

    public override void Show(bool instant = false)
    {
        base.Show(instant);
        HideDesc();
    }

    public void RefreshDesc()
    {
        ShowDesc(tech_selected);
        if (tech_selected is not { } tech)
            return;
        (title.Text, desc.Text) = (tech.title, tech.desc);
        research_btn.Interactable = TechManager.CanBeResearched(tech);
        research_btn.Owner.SetActive(!TechManager.IsTechStarted(tech));
        cost_slot.ShowCost(tech, markShortfalls: false);
    }

    public void HideDesc() => ShowDesc(null);

    public void OnClickSlot(TechSlot slot)
    {
        tech_selected = slot.GetTech();
        RefreshDesc();
    }

    public void OnClickResearch()
    {
        if (
            tech_selected is not { } tech
            || TechManager.IsTechStarted(tech)
            || !TechManager.CanBeResearched(tech)
        )
            return;
        InventoryManager.Instance.Global.PayCraftCost(tech, 1);
        TechManager.StartTechResearch(tech);
        RefreshDesc();
    }

    protected override SceneObject Compose() =>
        Window(
            this,
            Heading("Research"),
            590,
            Wrap([.. techs.Select(tech => Part(new TechSlot()).With(new TechSlotButton { tech = tech }))]),
            Inset(
                    Column(
                        Text(out title, Theme.ButtonText).Bold(),
                        Text(out desc),
                        Row(
                            Wrap(Several(out cost_slot, 4)).Grow(),
                            Text(out progress_txt, Theme.HeadingText).Bold(),
                            Text("Completed", Theme.ButtonText)
                                .Bold()
                                .Tint(Theme.DarkGreen)
                                .Out(out completed_txt),
                            TextButton("Start", Theme.Green, OnClickResearch).Out(out research_btn)
                        )
                    )
                )
                .Keep(out desc_group)
        );

    protected override void OnCreated()
    {
        base.OnCreated();
        instance = this;
        tech_slots = Owner.GetComponentsInChildren<TechSlotButton>();
        foreach (var button in tech_slots)
            button.onClick += OnClickSlot;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (tech_selected is not { } tech)
            return;
        progress_txt.Owner.SetActive(TechManager.IsTechResearch(tech));
        completed_txt.Owner.SetActive(TechManager.IsTechCompleted(tech));
        progress_txt.Text = $"{Maths.RoundToInt(TechManager.GetTechProgressPercent(tech) * 100)}%";
    }

    private void ShowDesc(TechData? tech)
    {
        desc_group.SetActive(tech is not null);
        foreach (var button in tech_slots)
            button.GetSlot().SetHighlight(tech is not null && button.tech == tech);
    }
}
