/// <summary>Says why the game could not be saved as the window closed, and asks whether to try again.</summary>
public sealed class QuitQuestion : Widget
{
    private Label _why = null!;
    private SmallButton _again = null!;
    private SmallButton _leave = null!;

    /// <summary>In the player's words.</summary>
    public string Reason
    {
        set => _why.Text = $"{value}.\nIf you quit now, what you did since the last save is lost.";
    }

    protected override SceneObject Compose() =>
        Modal(
            Card(
                    Heading("The game could not be saved").Centered(),
                    Text(out _why).Centered(),
                    Row(
                        TextButton("Quit without saving", Theme.Red).Small(out _leave).Grow(),
                        TextButton("Try again", Theme.Green).Small(out _again).Grow()
                    )
                )
                .Gap(14)
                .Width(520)
        );

    protected override void OnCreated()
    {
        base.OnCreated();
        _again.SetListener(() => Answer(saving: true));
        _leave.SetListener(() => Answer(saving: false));
    }

    private void Answer(bool saving)
    {
        Owner.Destroy();
        App.AnswerQuit(saving);
    }
}
