/*
 * Turns failures from password changes and name edits into text in the given language. The
 * password path digs the backend exception out of the failure and switches on its number, while
 * the two name paths switch on the code of a server error. Each path ends in a general message, so
 * an unlisted code still gives the user a text.
 */
using Tovrin.Delvora.Languages;
using Tovrin.Delvora.Utils;
using Tovrin.DelvoraCore.Server;

namespace Tovrin.Delvora.Scenes.MainMenu.ButtonActions;

/// <summary>The texts the account flows show for the authentication service's and the backend's numbered refusals.</summary>
internal static class AuthErrorTexts
{
    public const int WrongPassword = 12;
    public const int TooManyRequests = 13;
    public const int WeakPassword = 23;

    /// <summary>
    /// When no backend exception is found the switched value is null, which takes the last arm like
    /// any unlisted number; 12 gives the incorrect-password text, 99 the general one.
    /// </summary>
    public static string ForPasswordChange(Exception failure, ILanguage language) =>
        InnerExceptionFinder.FindBackendInnerException(failure)?.ErrorCode switch
        {
            WrongPassword => language.IncorrectPassword,
            TooManyRequests => language.AllRequestsHaveBeenBlockedFromThisDeviceDueToUnusualActivityTryAgainLater,
            WeakPassword => language.InvalidPassword,
            _ => language.PasswordChangeFailed,
        };

    public static string ForUsername(GameServerError error, ILanguage language) => error.code switch
    {
        GameServerErrorCode.UsernameInvalid => language.InvalidUsername,
        GameServerErrorCode.UsernameConflict => language.UsernameAlreadyExistsPleaseProvideADifferentOne,
        _ => language.AnErrorOccurredPleaseTryAgainLater,
    };

    public static string ForName(GameServerError error, ILanguage language) =>
        error.code == GameServerErrorCode.FriendlyNameInvalid ? language.InvalidName : language.AnErrorOccurredPleaseTryAgainLater;
}
