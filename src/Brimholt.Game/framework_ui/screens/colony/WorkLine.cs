namespace Tamberlyn;

/// <summary>One colonist's line on the work screen.</summary>
public sealed class WorkLine : Widget
{
    public Label title = null!;
    public Label status = null!;
    public Toggle fight_toggle = null!;
    public Toggle harvest_toggle = null!;
    public Toggle build_toggle = null!;
    public Toggle produce_toggle = null!;

    /// <summary>The actions that get a button.</summary>
    public List<ActionBasic> actions = [];

    private Colonist? colonist;

    private (Toggle Toggle, WorkBasic? Work)[] Switches =>
        [
            (fight_toggle, WorkBasic.Get<WorkFight>()),
            (harvest_toggle, WorkBasic.Get<WorkHarvest>()),
            (build_toggle, WorkBasic.Get<WorkBuild>()),
            (produce_toggle, WorkBasic.Get<WorkFactory>()),
        ];

    public void SetLine(Colonist? shown)
    {
        colonist = shown;
        if (!shown.IsAlive())
            return;
        Owner.SetActive(true);
        title.Text = shown.GetName();
        status.Text = shown.Require<ColonistAttribute>().GetStatusText();
        foreach (var (toggle, work) in Switches)
            toggle.SetIsOnWithoutNotice(work is not null && shown.SData.IsActionEnabled(work.id));
    }

    public void OnChangeToggle(bool val)
    {
        foreach (var (toggle, work) in Switches)
        {
            if (work is not null)
                colonist.IfAlive()?.SData.SetActionEnabled(work.id, toggle.IsOn);
        }
    }

    public void OnClickAction(ActionBasic action) => ActionButton.Interrupt(colonist, action);

    public void OnClickColonist()
    {
        IdleButton.Visit(colonist);
        WorkPanel.Get()?.Hide(instant: false);
    }

    public void Hide() => Owner.SetActive(false);

    protected override SceneObject Compose() =>
        Row([
                Pressable("Visit", Text(out title).Bold(), Color.White, OnClickColonist).Size(130, 44),
                Text(out status, Theme.SmallText).Grow(),
                Row(Checkbox(out fight_toggle), Text("Fight")).Gap(4),
                Row(Checkbox(out harvest_toggle), Text("Harvest")).Gap(4),
                Row(Checkbox(out build_toggle), Text("Build")).Gap(4),
                Row(Checkbox(out produce_toggle), Text("Produce")).Gap(4),
                .. actions.Select(ActionButton.For),
            ])
            .Gap(16);

    protected override void OnStarted()
    {
        foreach (var (toggle, _) in Switches)
            toggle.SetListener(OnChangeToggle);
        ActionButton.Command(Owner, OnClickAction);
    }
}
