/*
 * Opens a page from a setting and checks that http and https addresses reach the host, while a
 * file address, a bare path and a missing setting do not.
 */
namespace Game.Tests;

public sealed class WebPageTests
{
    [Theory]
    [InlineData("https://example.org/ziv", true)]
    [InlineData("http://example.org/", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData(null, false)]
    public void Only_a_web_address_is_opened(string? address, bool opens)
    {
        // A null address leaves the setting out altogether, which differs from storing an empty
        // one.
        var host = new Browser { Settings = address == null ? [] : new() { [WebPages.StoreSetting] = address } };
        Stage.Open(host);
        WebPages.Open(WebPages.StoreSetting);
        Stage.Close();

        Assert.Equal(opens ? address : null, host.Opened?.OriginalString);
    }

    private sealed class Browser : Host
    {
        public Uri? Opened { get; private set; }

        public override void OpenPage(Uri address) => Opened = address;
    }
}
