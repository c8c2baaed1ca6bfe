/*
 * Shows how much a resource node has left and how many workers it has. Fill sets the title once,
 * and Refresh reads the amounts and the workers again in each frame. A change in the selector goes
 * the other way, through OnChangeWorkers to the node's Workable.
 */
namespace Tamberlyn;

/// <summary>What is left of a resource node, and how many work on it.</summary>
public sealed class GatherPanel : SubjectPanel<Gatherable>
{
    public Label title = null!;
    public Label quantity = null!;
    public IntSelector workers_select = null!;

    public static GatherPanel? instance
    {
        get => field.IfAlive();
        private set;
    }

    public static GatherPanel? Get() => instance;

    public override int GetPriority() => 2;

    /// <summary>
    /// Stricter than the base test: a node that yields no item is refused here and left to
    /// whichever other panel accepts it.
    /// </summary>
    public override bool IsShowable(SelectableDeprecated candidate) =>
        candidate.GetComponent<Gatherable>()?.GetItem() is not null;

    protected override SceneObject Compose() =>
        Frame(
            Heading(out title),
            Row(Text("Remaining").Grow(), Text(out quantity).Bold()),
            Workers(out workers_select)
        );

    protected override void OnCreated()
    {
        base.OnCreated();
        instance = this;
        workers_select.onChange += OnChangeWorkers;
    }

    protected override void Fill(Gatherable resource) => title.Text = resource.GetItem()?.title ?? "";

    protected override void Refresh(Gatherable resource)
    {
        quantity.Text = $"{resource.GetValue()} / {resource.GetMaxValue()}";
        ShowWorkers(workers_select);
        if (!resource.IsAlive())
            Hide(instant: false);
    }
}
