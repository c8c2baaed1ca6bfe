/// <summary>Opens the players' chat group.</summary>
public sealed class DiscordButton : LinkButton
{
    protected override string Address => LinkSettings.Current.CommunityLink;
}
