/*
 * Keeps one selected tab per named group and reports clicks. Living tabs register in a shared
 * static list, and the static methods find a group by its name there, so two screens using the
 * same name would affect each other. Selection is only a flag, which OnFrame copies to the
 * highlight.
 */
namespace Tamberlyn;

/// <summary>One of a group of tabs, each of which narrows a list to a category.</summary>
public sealed class TabFilter : Widget
{
    private static readonly List<TabFilter> button_list = [];

    public string tab_group = "";

    /// <summary>Null for the tab that shows everything.</summary>
    public GroupData? filter_group;
    public SceneObject? highlight;
    public bool select_at_start;
    public Action<TabFilter>? onClick;

    private bool selected;

    public static List<TabFilter> GetAll(string tgroup) =>
        button_list.FindAll(tab => tab.tab_group == tgroup);

    /// <summary>
    /// Selects by category without raising onClick. If no tab has that category, the whole group
    /// ends up unselected.
    /// </summary>
    public static void Select(string tgroup, GroupData? group) =>
        GetAll(tgroup).ForEach(tab => tab.selected = tab.filter_group == group);

    public static void UnselectAll(string tgroup) => GetAll(tgroup).ForEach(tab => tab.Unselect());

    /// <summary>
    /// Null means either that the tab for everything is selected or that no tab is.
    /// </summary>
    public static GroupData? GetGroupSeleted(string tgroup) =>
        GetAll(tgroup).Find(tab => tab.selected)?.filter_group;

    /// <summary>A tab for everything, then one for each category.</summary>
    public static SceneObject Tabs(string tgroup, List<GroupData> categories) =>
        Row([
            .. categories
                .Prepend(null)
                .Select(category => Part(new TabFilter { tab_group = tgroup, filter_group = category })),
        ]);

    public void Select() => selected = true;

    public void Unselect() => selected = false;

    public void OnClick()
    {
        // The group is cleared first, since this tab belongs to it too. The listener runs last and
        // so sees the new selection.
        UnselectAll(tab_group);
        Select();
        onClick?.Invoke(this);
    }

    protected override SceneObject Compose() =>
        Layers(
                Layers().Framed(Theme.Gold).Keep(out highlight),
                Text(filter_group?.title ?? "All").Bold().Pad(16, 8)
            )
            .Framed(Theme.ShadedPaper)
            .With(new Button { Clicked = OnClick });

    protected override void OnCreated()
    {
        base.OnCreated();
        button_list.Add(this);
    }

    /// <summary>
    /// The "or" keeps a selection made before the tab started.
    /// </summary>
    protected override void OnStarted() => selected |= select_at_start;

    protected override void OnFrame() => highlight?.SetActive(selected);

    protected override void OnDestroyed() => button_list.Remove(this);
}
