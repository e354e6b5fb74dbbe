using Tovrin.Delvora.Utils;
using Tovrin.Delvora.Web;

namespace Tovrin.Delvora.Scenes.MainMenu;

/// <summary>The app's pages on the web (the build's addresses), opened in the desktop's browser.</summary>
public static class WebPages
{
    public const string TermsAndConditions = BuildSettings.TermsPage;
    public const string PrivacyPolicy = BuildSettings.PrivacyPage;
    public const string SocialPage = BuildSettings.SocialPage;

    public static void Open(string address) => WebPageOpener.Desktop.Open(address);
}
