/// <summary>One of a colonist's skills, with its level and the passion for it.</summary>
public sealed class SkillItem : Widget, IDataUI<Skill>
{
    public Label NameText = null!;
    public Label LevelText = null!;
    public Label ProgressText = null!;
    public Image PassionIcon = null!;
    public Label PassionMultiplyText = null!;

    public void UpdateData(Skill skill)
    {
        NameText.Text = skill.nameNoun;
        LevelText.Text = $"Lv. {skill.Level}";
        // Rounded down, so progress of 0.999 reads 99% and not 100% before the level is gained.
        ProgressText.Text = $"({Maths.FloorToInt(skill.ProgressToNextLevel * 100)}%)";
        PassionIcon.SetOrDisable(skill.PassionIcon);
        // A multiplier of 1 changes nothing and leaves the label blank; 2 would give x2 above the
        // word learning.
        PassionMultiplyText.Text =
            skill.PassionDisplayMultiplier == 1 ? "" : $"x{skill.PassionDisplayMultiplier}\nlearning";
    }

    /// <summary>
    /// Fixed widths keep the columns of different skills in line, and the passion label holds its
    /// 62 even when blank.
    /// </summary>
    protected override SceneObject Compose() =>
        Row(
                Text(out NameText).Bold().Width(100),
                Text(out LevelText).Width(54),
                Text(out ProgressText, Theme.SmallText).Faded().Grow(),
                Icon(out PassionIcon, 26),
                Text(out PassionMultiplyText, Theme.SmallText).Faded().Centered().Width(62)
            )
            .Height(38);
}
