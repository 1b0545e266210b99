/*
 * Checks which addresses the web page opener accepts and how the system browser would be started.
 * The opener is replaced by one that records addresses, so no browser starts, and the last test
 * only builds the start data without running it.
 */
namespace Sarvo.Tests;

public sealed class WebPageTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so this list starts empty every time.
    /// </summary>
    private readonly List<Uri> opened = [];

    public WebPageTests()
    {
        Statics.Reset();
        WebPage.Opener = uri =>
        {
            opened.Add(uri);
            return true;
        };
    }

    public void Dispose() => Statics.Reset();

    /// <summary>
    /// Upper-case letters in the scheme are accepted, because Uri turns the scheme into lower case.
    /// Relative addresses, a missing host, an empty text and null are refused with a false result,
    /// not an exception.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/follow?from=game&bonus=1", true)]
    [InlineData("http://example.com", true)]
    [InlineData("HTTPS://Example.COM/Page", true)]
    [InlineData("https://example.com/a b\"c;rm -rf", true)]
    [InlineData("ftp://example.com/file", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("mailto:someone@example.com", false)]
    [InlineData("/relative/page", false)]
    [InlineData("example.com", false)]
    [InlineData("https://", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Only_absolute_http_and_https_addresses_open(string? url, bool opens)
    {
        // Warnings are compared with this count: a refused address adds exactly one, an opened one
        // none.
        var warnings = Log.WarningCount;

        Assert.Equal(opens, WebPage.Open(url));

        Assert.Equal(opens ? 1 : 0, opened.Count);
        Assert.Equal(opens ? warnings : warnings + 1, Log.WarningCount);
        if (opens)
            Assert.True(opened[0].Scheme is "http" or "https");
    }

    [Fact]
    public void Without_an_opener_an_address_is_only_logged_and_a_failing_opener_reports_false()
    {
        WebPage.Opener = null;
        Assert.True(WebPage.Open("https://example.com"));

        // The exception must stay inside Open and reach the caller only as false.
        WebPage.Opener = _ => throw new InvalidOperationException("no browser");
        Assert.False(WebPage.Open("https://example.com"));
    }

    [Theory]
    [InlineData(WebPage.BrowserSystem.Unix, "xdg-open")]
    [InlineData(WebPage.BrowserSystem.MacOS, "open")]
    [InlineData(WebPage.BrowserSystem.Windows, "rundll32.exe")]
    public void The_system_opener_gets_the_address_as_one_argument_without_a_shell(
        WebPage.BrowserSystem system,
        string program
    )
    {
        // The space, quote, semicolon, ampersand and bar would split or end a command if a shell
        // read them.
        var address = new Uri("https://example.com/a b\";echo x&y=1|z");

        var start = WebPage.BrowserStartInfo(address, system);

        Assert.Equal(program, start.FileName);
        Assert.False(start.UseShellExecute);
        // The address travels in ArgumentList, which quotes each entry itself; ProcessStartInfo
        // does not allow both forms to be filled.
        Assert.Equal("", start.Arguments);
        // Only the last argument is compared, since a program may need others before it.
        // AbsoluteUri writes the space as %20, so the argument holds none.
        Assert.Equal(address.AbsoluteUri, start.ArgumentList[^1]);
        Assert.DoesNotContain(" ", start.ArgumentList[^1]);
    }
}
