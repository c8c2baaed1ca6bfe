/// <summary>
/// Shows whether a colonist is assigned to one task, along with the skill behind it. UpdateData
/// reads the colonist's assignments, and a click writes to them directly and then tells TaskInfo
/// through OnTaskChanged.
/// </summary>
public readonly record struct TaskToggleData(Colonist Colonist, TaskType TaskType);

/// <summary>One job switch, beside the colonist's level and passion for the job.</summary>
public sealed class TaskToggleItem : Widget, IDataUI<TaskToggleData>
{
    /// <summary>
    /// TaskNameItem uses the same width, which keeps each heading over its switches.
    /// </summary>
    public const float ColumnWidth = 122;

    public Label LevelText = null!;
    public Toggle Toggle = null!;
    public Image PassionImage = null!;
    public string LevelTextFormat = "Lv.{0}";

    public void UpdateData(TaskToggleData data)
    {
        var (colonist, task) = data;
        // A task with no skill leaves the switch as it was.
        if (!Task.TaskToSkills.TryGetValue(task, out var skill))
            return;

        var skills = colonist.Require<ColonistSkill>();
        LevelText.Text = string.Format(LevelTextFormat, skills.GetSkillLevel(skill));
        PassionImage.SetOrDisable(skills.GetPassionIcon(skill));
        Toggle.Owner.Name = $"{colonist.GetName()} {task}";
        // A task without an entry shows the default, and an entry is written only on a click.
        // Setting it without notice keeps a refresh from counting as a change.
        Toggle.SetIsOnWithoutNotice(
            colonist.TaskAssignments.GetValueOrDefault(task, Task.DEFAULT_TASK_ASSIGNMENT)
        );
        // The assignment is stored before the action is raised, so a subscriber sees the new
        // value. With no subscriber the action is null and the call is skipped.
        Toggle.SetListener(assigned =>
        {
            colonist.TaskAssignments[task] = assigned;
            TutorialManager.Instance.Complete(Tutorial.UseTask, skipOnComplete: false);
            SoundManager.Click();
            TaskInfo.OnTaskChanged?.Invoke();
        });
    }

    protected override SceneObject Compose() =>
        Inset(
                Row(
                        Checkbox(out Toggle, 36),
                        Text(out LevelText, Theme.SmallText).Bold().Grow(),
                        Icon(out PassionImage, 20)
                    )
                    .Gap(4)
            )
            .Pad(7, 6)
            .Width(ColumnWidth);
}
