/// <summary>
/// Says why the game could not be saved as the window closed, and asks whether to try again. It says what is so
/// while it is shown: once a later save has succeeded, as when the player turns away, the quit goes ahead.
/// </summary>
public sealed class QuitQuestion : Widget
{
    private Label _why = null!;
    private SmallButton _again = null!;
    private SmallButton _leave = null!;
    private string? _reason;

    /// <summary>In the player's words.</summary>
    public string Reason
    {
        set
        {
            _reason = value;
            _why.Text = $"{value}.\nIf you quit now, what you did since the last save is lost.";
        }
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

    protected override void OnFrame()
    {
        if (App.Unsaved is not { } why)
            Answer(saving: true);
        else if (why != _reason)
            Reason = why;
    }

    private void Answer(bool saving)
    {
        Owner.Destroy();
        App.AnswerQuit(saving);
    }
}
