/// <summary>The entry that opens the jobs panel.</summary>
public sealed class TaskButtonData : ButtonData
{
    public override string Caption => "Jobs";

    /// <summary>
    /// Runs the shared press handling of ButtonData before the switch to the jobs panel.
    /// </summary>
    public override void OnButtonPressed()
    {
        base.OnButtonPressed();
        UIManager.Instance.TasksState();
    }

    /// <summary>
    /// The button's text stays empty; the word Jobs comes from Caption.
    /// </summary>
    public override string GetText() => "";

    public override Sprite? GetSprite() => UIManager.Instance.TaskIcon;

    public override int GetUnlockTier() => NoTier;

    public override SkillType? GetSkillType() => null;
}
