/*
 * Replaces the system launcher with a list, so that opened addresses can be inspected without
 * starting a browser or mail program.
 */
namespace Brimholt.Tests;

public sealed class LinkTests : DisplayScenario
{
    private readonly List<Uri> _opened = [];

    public LinkTests() => UrlOpener.Launcher = _opened.Add;

    [Fact]
    public void TheSupportMailIsAddressedAndSigned()
    {
        var links = LinkSettings.Current;
        // The settings object is shared, so the shipped address is put back even if a press fails.
        var shipped = links.CustomerSupportEmail;
        try
        {
            links.CustomerSupportEmail = "help@example.org";
            Player.Press("Settings", "Support");
        }
        finally
        {
            links.CustomerSupportEmail = shipped;
        }

        var mail = Assert.Single(_opened).AbsoluteUri;
        Assert.StartsWith("mailto:help@example.org?subject=Contacting%20Brimholt%20Support&body=%0A", mail);
        // The body is percent-encoded, so it is decoded before looking for the player's ID.
        Assert.Contains(SaveManager.GetPlayerID(), Uri.UnescapeDataString(mail));
    }

    [Fact]
    public void OnlyWebAndMailAddressesReachTheSystem()
    {
        foreach (
            var address in (string[])
                ["", "/bin/sh", "file:///etc/passwd", "--help", "http://example.org", "https://example.org/"]
        )
            UrlOpener.Open(address);
        // Empty text, paths, the file scheme, an option-like string and plain http are all
        // dropped; https passes.
        Assert.Equal([new("https://example.org/")], _opened);
    }
}
