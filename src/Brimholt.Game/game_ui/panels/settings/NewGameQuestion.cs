/// <summary>Asks once more before a colony is given up.</summary>
public sealed class NewGameQuestion : Widget
{
    /// <summary>Out from under the pointer, so that a double click on a land cannot answer it.</summary>
    private const float BelowThePicker = 220;

    protected override SceneObject Compose() =>
        Modal(
            Card(
                    Heading("Start a new game?").Centered(),
                    Text("Your present colony will be gone for good.").Centered(),
                    Row(
                        TextButton("Keep my colony", Theme.Green)
                            .With(new DestroyButton { Target = Owner })
                            .Grow(),
                        TextButton("Start over", Theme.Red).Small(out _).With(new NewGameButton()).Grow()
                    )
                )
                .Gap(14)
                .Width(460)
                .Shift(0, BelowThePicker)
        );
}
