namespace Tovrin.Delvora.Languages;

/// <summary>The addresses and names the About page gives in every language.</summary>
internal static class AppContacts
{
    public const string FeedbackEmail = "feedback@norvell.games";
    public const string FacebookPage = "https://www.facebook.com/delvora.app";
    public const string GameDesigner = "Urs Hostettler";
    public const string ArtworkDesigner = "Norvell";
    public const string Publisher = "Fata Morgana Spiele";
}
