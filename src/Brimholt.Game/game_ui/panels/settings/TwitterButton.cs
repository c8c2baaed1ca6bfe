/// <summary>Opens the game's news page.</summary>
public sealed class TwitterButton : LinkButton
{
    protected override string Address => LinkSettings.Current.SocialLink;
}
