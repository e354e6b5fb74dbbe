/*
 * Turns the stored name of a sign-in method back into its enum value for PreferencesHelper, which
 * stores it with ToString.
 */
using Tovrin.Delvora.Log;
using Tovrin.DelvoraCore.Log;
using Tovrin.DelvoraCore.Utils;

namespace Tovrin.Delvora.Persistence;

public static class LogInMethodsUtils
{
    private static readonly CallingMethod FromStringMethod = new(typeof(LogInMethodsUtils).FullName!, nameof(FromString), nameof(FromString));

    /// <summary>The method of exactly that name; anything else reads as absent and never fails.</summary>
    public static Optional<LogInMethod> FromString(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            LogManager.Info(FromStringMethod, "Login method empty or null");
            return Optional<LogInMethod>.Empty();
        }

        // The exact name is checked first because Enum.Parse alone also accepts numbers: "1" would
        // become Email. Here "1" and "email" both end as absent, with an error logged.
        if (Enum.GetNames<LogInMethod>().Contains(text, StringComparer.Ordinal))
            return Optional<LogInMethod>.Of(Enum.Parse<LogInMethod>(text));
        LogManager.LogError(FromStringMethod, "Could not parse login method: Requested value '" + text + "' was not found.");
        return Optional<LogInMethod>.Empty();
    }
}
