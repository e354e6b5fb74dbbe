namespace Tovrin.Delvora.Utils;

/// <summary>The build's own addresses: the pages the app opens and the contact the About page gives.</summary>
public static class BuildSettings
{
    public const string Developer = "Norvell";
    public const string FeedbackEmail = "feedback@norvell.games";
    public const string SocialPage = "https://www.facebook.com/delvora.app";
    public const string TermsPage = "https://norvell.games/delvora/terms";
    public const string PrivacyPage = "https://norvell.games/delvora/privacy";
}
