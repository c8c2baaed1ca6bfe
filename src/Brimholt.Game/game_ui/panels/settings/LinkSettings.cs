/// <summary>Where the settings panel and the rating prompt lead. A button whose address is empty is locked.</summary>
public sealed class LinkSettings : Asset
{
    public string CustomerSupportEmail = "";
    public string CommunityLink = "";
    public string SocialLink = "";
    public string StorePage = "";

    public static LinkSettings Current => Content.Get<LinkSettings>("links");
}
