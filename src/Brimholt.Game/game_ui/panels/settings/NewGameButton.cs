/// <summary>Gives up the colony for a new world.</summary>
public sealed class NewGameButton : Component
{
    protected override void OnStarted() => Require<SmallButton>().SetListener(TheGame.Get().StartNewGame);
}
