namespace Tovrin.Delvora.Persistence;

/// <summary>The keys of the stored settings; each is stored under its own name.</summary>
public enum PreferenceKeys
{
    LAST_LOGGED_IN_METHOD,
    LANGUAGE,
    ANALYTICS_CONSENT,
    TERMS_AND_CONDITIONS_ACCEPTED,
}
