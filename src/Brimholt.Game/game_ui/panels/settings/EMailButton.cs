/// <summary>Starts a mail to support, signed with the player's id and the version.</summary>
public sealed class EMailButton : LinkButton
{
    public const string Subject = "Contacting Brimholt Support";

    /// <summary>Room for the player to write in, above the signature.</summary>
    private const int BlankLines = 12;

    public static string CustomerSupportEmail => LinkSettings.Current.CustomerSupportEmail;

    protected override string Address => CustomerSupportEmail;

    public static string MyEscapeURL(string text) => Uri.EscapeDataString(text);

    public static void SendEmail()
    {
        var body = $"{new string('\n', BlankLines)}{SaveManager.GetPlayerID()} ({App.Version})";
        UrlOpener.Open(
            $"mailto:{CustomerSupportEmail}?subject={MyEscapeURL(Subject)}&body={MyEscapeURL(body)}"
        );
    }

    protected override void Open() => SendEmail();
}
