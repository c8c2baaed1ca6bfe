/// <summary>
/// Lists the colonists with their job switches under a row of job names. OnCreated binds both
/// lists, fills them and subscribes to the static OnTaskChanged. A switch raises that action when
/// clicked, which only sets a flag here. OnDestroyed unsubscribes and reports a single event if the
/// flag was set, however many switches were changed.
/// </summary>
public readonly record struct TaskInfoData(List<Colonist> Colonists, List<TaskType> SortedTasks);

/// <summary>The jobs panel: a row for each colonist and a switch for each kind of work.</summary>
public sealed class TaskInfo : UIPanel, IDataUI<TaskInfoData>
{
    public Label TitleText = null!;
    public LayoutGroup AssignmentGroup = null!;
    public Template AssignmentItemPrefab = Template.Of<AssignmentItem>();
    public LayoutGroup TaskNameGroup = null!;
    public Template TaskNamePrefab = Template.Of<TaskNameItem>();
    public string Title = "Jobs";

    private ListBinding<Colonist> AssignmentItemListBinding = null!;
    private ListBinding<string> TaskNameListBinding = null!;
    private bool _valueChangedDuringLifetime;

    /// <summary>
    /// Static, so that a switch can report without knowing its panel. A subscriber must remove
    /// itself, or the action would keep a destroyed panel alive.
    /// </summary>
    public static Action? OnTaskChanged { get; set; }

    public void UpdateData(TaskInfoData data)
    {
        AssignmentItemListBinding.UpdateData(data.Colonists);
        // A task without a name still gets an empty heading, which keeps the later columns in
        // place.
        TaskNameListBinding.UpdateData(
            data.SortedTasks.ConvertAll(task => Task.TaskToNames.GetValueOrDefault(task, ""))
        );
    }

    /// <summary>
    /// Marks nothing itself but returns the handler. Delegates for the same method and object
    /// compare equal, so the one removed in OnDestroyed matches the one added in OnCreated.
    /// </summary>
    public Action MarkTaskChanged() => NoteChange;

    protected override SceneObject Compose() =>
        Card(
            Header(Heading(out TitleText), BackToMap()),
            Row(Layers().Width(AssignmentItem.NameWidth), Row().Out(out TaskNameGroup)),
            Scroll(Column().Gap(4).Out(out AssignmentGroup))
        );

    protected override void OnCreated()
    {
        base.OnCreated();
        AssignmentItemListBinding = new(AssignmentGroup, AssignmentItemPrefab, DestroysEachFrame: true);
        TaskNameListBinding = new(TaskNameGroup, TaskNamePrefab, DestroysEachFrame: true);
        TitleText.Text = Title;
        // Needs both bindings from above.
        UpdateData(new(ColonistManager.Get().RegisteredColonists, [.. Task.TaskToNames.Keys]));
        OnTaskChanged += MarkTaskChanged();
    }

    protected override void OnDestroyed()
    {
        OnTaskChanged -= MarkTaskChanged();
        // Unloading the scene also destroys the panel, and that is not reported as a change of
        // jobs.
        if (_valueChangedDuringLifetime && !Scene.IsUnloading)
            AnalyticsManager.LogEvent(EventKeys.ChangeTasks, []);
    }

    private void NoteChange() => _valueChangedDuringLifetime = true;
}
