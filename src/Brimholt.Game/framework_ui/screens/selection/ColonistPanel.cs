/*
 * Shows the selected colonist: Fill writes the name and title once, and Refresh reads the status
 * and needs again in each frame. The Bag and Levels buttons toggle two separate panels that get
 * the same colonist, and hiding this panel hides them with it. Commands from the action buttons
 * arrive through ActionButton.Command and interrupt the colonist with the chosen action.
 */
namespace Tamberlyn;

/// <summary>A colonist's needs, with the ways to its bag and its levels.</summary>
public sealed class ColonistPanel : SubjectPanel<Colonist>
{
    public Label title = null!;
    public Label subtitle = null!;
    public Label status_text = null!;
    public AttributeUI[] attributes = [];

    /// <summary>The actions that get a button.</summary>
    public List<ActionBasic> actions = [];

    public static ColonistPanel? instance
    {
        get => field.IfAlive();
        private set;
    }

    public static ColonistPanel? Get() => instance;

    /// <summary>
    /// Above the factory's 20 and the storage's 5, so an object that fits several panels gets this
    /// one.
    /// </summary>
    public override int GetPriority() => 50;

    public override void Hide(bool instant = false)
    {
        base.Hide(instant);
        BagPanel.Get()?.Hide(instant: false);
        LevelsPanel.Get()?.Hide(instant: false);
    }

    public void OnClickAction(ActionBasic action) => ActionButton.Interrupt(Subject, action);

    /// <summary>
    /// Closes a bag that is already open; otherwise asks the bag panel to show the current subject.
    /// Without a bag panel, neither branch does anything.
    /// </summary>
    public void OnClickBag()
    {
        if (BagPanel.Get() is { } bag && bag.IsVisible())
            bag.Hide(instant: false);
        else
            BagPanel.Get()?.ShowColonist(Subject);
    }

    public void OnClickStats()
    {
        if (LevelsPanel.Get() is { } levels && levels.IsVisible())
            levels.Hide(instant: false);
        else
            LevelsPanel.Get()?.ShowColonist(Subject);
    }

    protected override SceneObject Compose() =>
        Frame(
            Column(Heading(out title), Text(out subtitle, Theme.SmallText).Faded()).Gap(0),
            Text(out status_text).Faded(),
            Column(Several(out attributes, 6)),
            Row([
                TextButton("Bag", Theme.Gold, OnClickBag),
                TextButton("Levels", Theme.Gold, OnClickStats),
                .. actions.Select(ActionButton.For),
            ])
        );

    protected override void OnCreated()
    {
        base.OnCreated();
        instance = this;
        ActionButton.Command(Owner, OnClickAction);
    }

    protected override void Fill(Colonist colonist)
    {
        title.Text = colonist.GetName();
        subtitle.Text = colonist.data.title;
    }

    protected override void Refresh(Colonist colonist)
    {
        var needs = colonist.Require<ColonistAttribute>();
        status_text.Text = needs.GetStatusText();
        // Hides all rows, then refills as many as Zip can pair. With 4 needs, two of the 6 rows
        // stay hidden; a seventh need would get no row.
        Array.ForEach(attributes, row => row.Hide());
        foreach (var (row, need) in attributes.Zip(needs.attributes))
            row.SetAttribute(need.type, needs.GetAttributeValue(need.type), needs.GetAttributeMax(need.type));
    }
}
