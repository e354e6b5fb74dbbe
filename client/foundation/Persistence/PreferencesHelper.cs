using Tovrin.Delvora.Log;
using Tovrin.DelvoraCore.Log;
using Tovrin.DelvoraCore.Utils;
using Tovrin.Engine.Storage;

namespace Tovrin.Delvora.Persistence;

/// <summary>
/// The stored settings over the platform's key-value store. The app installs its file store at start; until then
/// the values live in memory only.
/// </summary>
public static class PreferencesHelper
{
    private static readonly CallingMethod GetMethod = new(typeof(PreferencesHelper).FullName!, nameof(GetLastLoggedInMethod), nameof(GetLastLoggedInMethod));
    private static readonly CallingMethod SetMethod = new(typeof(PreferencesHelper).FullName!, nameof(SetLastLoggedInMethod), nameof(SetLastLoggedInMethod));

    private static volatile ISettingsStore _store = new MemorySettingsStore();

    public static ISettingsStore Store => _store;

    public static void SetStore(ISettingsStore store) => _store = store;

    public static Optional<LogInMethod> GetLastLoggedInMethod()
    {
        LogManager.Log(GetMethod, "GetLastLoggedInMethod");
        return LogInMethodsUtils.FromString(GetString(PreferenceKeys.LAST_LOGGED_IN_METHOD));
    }

    public static void SetLastLoggedInMethod(LogInMethod method)
    {
        LogManager.Log(SetMethod, "SetLastLoggedInMethod : " + method);
        SetString(PreferenceKeys.LAST_LOGGED_IN_METHOD, method.ToString());
    }

    public static string? GetString(PreferenceKeys key) => _store.GetString(key.ToString());

    public static void SetString(PreferenceKeys key, string value) => _store.SetString(key.ToString(), value);

    /// <summary>True only for a stored text that reads as true, in any case; absence and anything else are false.</summary>
    public static bool GetBool(PreferenceKeys key) => bool.TryParse(GetString(key), out var value) && value;

    /// <summary>Stored as "True" or "False".</summary>
    public static void SetBool(PreferenceKeys key, bool value) => SetString(key, value ? bool.TrueString : bool.FalseString);
}
