/// <summary>Shows whoever sleeps in a bed with its head on the pillow and the blanket over it.</summary>
public sealed class Bedding : Component
{
    /// <summary>From standing on the pillow to lying on it.</summary>
    private static readonly Vector3 LyingOffset = new(0, -0.42f, 0);

    private Character? _sleeper;

    public SpriteRenderer Blanket = null!;

    public void TuckIn(Character sleeper)
    {
        TurnOut();
        (_sleeper, Blanket.Enabled) = (sleeper, true);
        MoveLook(sleeper, LyingOffset);
    }

    public void TurnOut()
    {
        if (_sleeper is not null)
            MoveLook(_sleeper, -LyingOffset);
        (_sleeper, Blanket.Enabled) = (null, false);
    }

    // Its parts rather than the character, which must stay on its cell.
    private static void MoveLook(Character character, Vector3 offset)
    {
        foreach (var part in character.Transform.Children)
            part.LocalPosition += offset;
    }
}
