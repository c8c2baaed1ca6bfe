/// <summary>A colonist's thanks for a fulfilled wish.</summary>
public sealed class WishDialog(Character character, Wish wish)
    : Dialog(wish.GetFufilledText(), null, PRIORITY, showCloseButton: true)
{
    /// <summary>
    /// Falls between the hints, at 10 to 110, and level-up news, at 300.
    /// </summary>
    public const int PRIORITY = 200;

    public Wish Wish { get; } = wish;
    public Character Character { get; } = character;

    /// <summary>
    /// Null once the colonist has died.
    /// </summary>
    public override Character? DefaultGetSpeaker() => Character.IfAlive();
}
