using System.Diagnostics;
using Tovrin.Delvora.Tests.Foundation.Log;
using Tovrin.Delvora.Utils;
using Tovrin.Delvora.Web;

namespace Tovrin.Delvora.Tests.Menus.SmallScenes.Web;

[Collection(GlobalLogCollection.Name)]
public sealed class WebPageOpenerTests
{
    private readonly List<ProcessStartInfo> _started = [];

    private WebPageOpener Opener => new(info =>
    {
        _started.Add(info);
        return true;
    });

    [Theory]
    [InlineData(BuildSettings.TermsPage)]
    [InlineData(BuildSettings.PrivacyPage)]
    [InlineData(BuildSettings.SocialPage)]
    [InlineData("https://norvell.games/a page; rm -rf ~")]
    public void A_page_goes_to_the_desktop_opener_as_one_argument_without_a_shell(string url)
    {
        Assert.True(Opener.Open(url));

        var info = Assert.Single(_started);
        Assert.False(info.UseShellExecute);
        Assert.Equal(new Uri(url).AbsoluteUri, info.ArgumentList[^1]);
        Assert.Equal("", info.Arguments);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("mailto:feedback@norvell.games")]
    [InlineData("https://user:secret@norvell.games/terms")]
    [InlineData("--help")]
    [InlineData(null)]
    public void Anything_but_an_http_or_https_page_is_refused_and_logged_without_secrets(string? url)
    {
        using var log = new LogCapture();

        Assert.False(Opener.Open(url));

        Assert.Empty(_started);
        Assert.Contains(log.Lines, line => line.Contains("Refused to open the page", StringComparison.Ordinal));
        Assert.DoesNotContain(log.Lines, line => line.Contains("secret", StringComparison.Ordinal));
    }

    [Fact]
    public void A_desktop_without_an_opener_is_logged_not_thrown()
    {
        using var log = new LogCapture();
        var opener = new WebPageOpener(_ => throw new System.ComponentModel.Win32Exception("no such file"));

        Assert.False(opener.Open(BuildSettings.TermsPage));
        Assert.Contains(log.Lines, line => line.Contains("Could not open the page", StringComparison.Ordinal));
    }
}
