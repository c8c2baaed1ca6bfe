/// <summary>The heading of one column of job switches.</summary>
public sealed class TaskNameItem : Widget, IDataUI<string>
{
    public Label Text = null!;

    public void UpdateData(string text) => Text.Text = text;

    protected override SceneObject Compose() =>
        Parts.Text(out Text).Bold().Centered().Width(TaskToggleItem.ColumnWidth);
}
