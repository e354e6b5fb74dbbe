using Tovrin.Delvora.Languages;
using Tovrin.Delvora.Services.Functions;

namespace Tovrin.Delvora.CloudFunctions;

/// <summary>
/// A server function's refusal as the user reads it, in the user's language: the backend's own texts are English and
/// meant for the log. A refusal not known here, or a failure that is no refusal, reads as the general error.
/// </summary>
public static class FunctionRefusals
{
    private static readonly (string Start, Func<ILanguage, string> Text)[] Known =
    [
        ("There is no game request from ", language => language.GameRequestNoLongerOpen),
        ("There is no player with this ", language => language.NoPlayerWithThisUsername),
        ("This player is already your friend", language => language.PlayerIsAlreadyYourFriend),
        ("You have already sent this player a friend request", language => language.FriendRequestAlreadySent),
        ("This player does not take friend requests", language => language.PlayerDoesNotTakeFriendRequests),
        ("You cannot send a friend request to yourself", language => language.CannotSendAFriendRequestToYourself),
        ("Too many ", language => language.TooManyRequestsPleaseTryAgainLater),
    ];

    public static string TextOf(Exception failure, ILanguage language)
    {
        if (failure is FunctionsException { Message: var refusal })
        {
            foreach (var (start, text) in Known)
            {
                if (refusal.StartsWith(start, StringComparison.Ordinal))
                    return text(language);
            }
        }

        return language.AnErrorOccurredPleaseTryAgainLater;
    }
}
