/*
 * Shows a quest's title beside an icon; SetQuest also switches the line back on after Hide.
 */
namespace Tamberlyn;

/// <summary>One quest of the list.</summary>
public sealed class QuestLine : Widget
{
    public Label title = null!;

    public void SetQuest(QuestData quest)
    {
        Owner.SetActive(true);
        title.Text = quest.title;
    }

    public void Hide() => Owner.SetActive(false);

    protected override SceneObject Compose() =>
        Row(Icon("icons/track", 24), Text(out title, Theme.SmallText).Grow());
}
