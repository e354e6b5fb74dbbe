/*
 * Pairs each refusal's GameServerErrorCode with its text. Refusals whose text never varies are
 * static fields built once through Fixed, while those that quote an id, a count, a play or a
 * caller's text are methods that build a new object. GameServerMessageCoreConsumer keeps the code
 * of a validator's error but wraps its text in a new error, so the sender sees a longer message.
 * The fields of GameServerError are public and writable, so treat the shared instances as
 * read-only: a change to one would show wherever it is used.
 */
using System.Globalization;
using Tovrin.DelvoraCore.Play;

namespace Tovrin.DelvoraCore.Server;

/// <summary>
/// Every refusal the table can give. Fixed texts are shared instances; texts with details are made per call.
/// </summary>
public static class GameServerErrors
{
    /// <summary>
    /// Team assignment reads four seats by index, so a game needs a full table before it can start.
    /// </summary>
    public static readonly GameServerError CannotSendStartUntilAllPlayersHaveJoined =
        Fixed(GameServerErrorCode.CannotSendStartUntilAllPlayersHaveJoined, "Cannot send start until all players have joined");
    public static readonly GameServerError GameNotStarted = Fixed(GameServerErrorCode.GameNotStarted, "Game has not started");
    public static readonly GameServerError EmptyMessageValue = Fixed(GameServerErrorCode.EmptyMessageValue, "EmptyMessageValue");
    public static readonly GameServerError InvalidCard = Fixed(GameServerErrorCode.InvalidCard, "Invalid card");
    public static readonly GameServerError PlayerCannotSwitchToNotReady =
        Fixed(GameServerErrorCode.PlayerCannotSwitchToNotReady, "Player cannot switch to not ready as exchange already started");
    /// <summary>
    /// Eleven is the dealt hand of fourteen less the three cards given away.
    /// </summary>
    public static readonly GameServerError PlayerCannotSwitchToReadyAsNumOfCardsNot11 =
        Fixed(GameServerErrorCode.PlayerCannotSwitchToReadyAsNumOfCardsNot11, "Player sent is ready but his cards are not 11");
    public static readonly GameServerError PlayerIsReadyToGive = Fixed(GameServerErrorCode.PlayerIsReadyToGive, "Player is ready to give");
    public static readonly GameServerError PlayerHasNotSentStart = Fixed(GameServerErrorCode.PlayerHasNotSentStart, "Player has not sent start");
    public static readonly GameServerError PlayerAlreadyStarted = Fixed(GameServerErrorCode.PlayerAlreadyStarted, "Player has already started");
    public static readonly GameServerError PlayerHasAlreadyPressedContinue =
        Fixed(GameServerErrorCode.PlayerHasAlreadyPressedContinue, "player.continuePressed should be false");
    public static readonly GameServerError PlayerHasAlreadySaidGrand = Fixed(GameServerErrorCode.PlayerHasAlreadySaidGrand, "Player has not sent start");
    public static readonly GameServerError PlayerHasNotContinued = Fixed(GameServerErrorCode.PlayerHasNotContinued, "Sender has not pressed continue");
    public static readonly GameServerError PlayerHasNotContinuedOrSaidGrand =
        Fixed(GameServerErrorCode.PlayerHasNotContinuedOrSaidGrand, "player should have continued or grand said");
    public static readonly GameServerError CardsNotDistributedYet = Fixed(GameServerErrorCode.CardsNotDistributedYet, "CardNotDistributedYet");
    /// <summary>
    /// The code's name begins with Sender where this field's begins with Player, so search for both
    /// when tracing this refusal.
    /// </summary>
    public static readonly GameServerError PlayerHasNotSentThreeCards = Fixed(GameServerErrorCode.SenderHasNotSentThreeCards, "Player has not sent three cards");
    public static readonly GameServerError SenderHasAlreadySentThreeCards =
        Fixed(GameServerErrorCode.SenderHasAlreadySentThreeCards, "Sender has already sent the three cards");
    /// <summary>
    /// ThreeCardsExchangeServerAction.Exchange is the step that sends them and sets
    /// round.threeCardsSentByServer.
    /// </summary>
    public static readonly GameServerError ServerHasNotSentThreeCards = Fixed(GameServerErrorCode.ServerHasNotSentThreeCards, "Server has not sent three cards");
    public static readonly GameServerError SenderAlreadyCollected = Fixed(GameServerErrorCode.SenderAlreadyCollected, "Player already collected");
    public static readonly GameServerError ExchangeCannotHappenAsPlayerNotReady =
        Fixed(GameServerErrorCode.ExchangeCannotHappenAsPlayerNotReady, "ExchangeCannotHappenAsPlayerNotReady");
    public static readonly GameServerError ExchangeCardsObjIsNull = Fixed(GameServerErrorCode.ExchangeCardsObjIsNull, "ExchangeCardsObjIsNull");
    /// <summary>
    /// The exchange looks up each giver's card by the receiver's id. With three entries of which
    /// one is for an unknown id, some real receiver would have no entry and that lookup would fail.
    /// </summary>
    public static readonly GameServerError ExchangeContainsUnknownPlayerId =
        Fixed(GameServerErrorCode.ExchangeContainsUnknownPlayerId, "ExchangeContainsUnknownPlayerId");
    /// <summary>
    /// The exchange copies each value as it stands, so a null here would reach the receiver as his
    /// card.
    /// </summary>
    public static readonly GameServerError ExchangeContainsNullValueForACard =
        Fixed(GameServerErrorCode.ExchangeContainsNullValueForACard, "ExchangeContainsNullValueForACard");
    /// <summary>
    /// Fourteen is the full dealt hand, so a smaller count means that cards have already left it.
    /// </summary>
    public static readonly GameServerError CannotSayTichuCauseNumOfCardsNot14 =
        Fixed(GameServerErrorCode.CannotSayTichuCauseNumOfCardsNot14, "CannotSayTichuCauseNumOfCardsNot14");
    public static readonly GameServerError CannotSayTichuCauseSomeHasAlreadyPlayedAllCards =
        Fixed(GameServerErrorCode.CannotSayTichuCauseSomeHasAlreadyPlayedAllCards, "CannotSayTichuCauseSomeHasAlreadyPlayedAllCards");
    /// <summary>
    /// NotifyFirstPlayerServerAction fills round.currentPlayerId when it names the holder of the
    /// Mahjong.
    /// </summary>
    public static readonly GameServerError CurrentPlayerNotPresent = Fixed(GameServerErrorCode.CurrentPlayerNotPresent, "There is no current player");
    public static readonly GameServerError LastMoveWasNotDragon = Fixed(GameServerErrorCode.LastMoveWasNotDragon, "Last move was not a play with dragon card");
    public static readonly GameServerError CannotSendDragonToTeamPlayer =
        Fixed(GameServerErrorCode.CannotSendDragonToTeamPlayer, "Last move was not a play with dragon card");
    public static readonly GameServerError CannotPass = Fixed(GameServerErrorCode.CannotPass, "Cannot pass");
    public static readonly GameServerError PlayIsNotValid = Fixed(GameServerErrorCode.PlayIsNotValid, "Play received is not valid");
    public static readonly GameServerError MustNumberDefinedWithoutMahjong =
        Fixed(GameServerErrorCode.MustNumberDefinedWithoutMahjong, "must number must be defined with mahjong card");
    public static readonly GameServerError MustNumberOutOfValidRange = Fixed(GameServerErrorCode.MustNumberOutOfValidRange, "must number out of valid range");
    public static readonly GameServerError DuplicateCards = Fixed(GameServerErrorCode.DuplicateCards, "The message contains duplicate cards");
    public static readonly GameServerError PlayerDoesNotHaveABombInCards =
        Fixed(GameServerErrorCode.PlayerDoesNotHaveABombInCards, "PlayerDoesNotHaveABombInCards");
    public static readonly GameServerError PlayerDoesNotHaveAGreaterBomb =
        Fixed(GameServerErrorCode.PlayerDoesNotHaveAGreaterBomb, "PlayerDoesNotHaveAGreaterBomb");
    public static readonly GameServerError BombCannotBeThrownOnSomeonesHand =
        Fixed(GameServerErrorCode.BombCannotBeThrownOnSomeonesHand, "BombCannotBeThrownOnSomeonesHand");
    public static readonly GameServerError CannotPlayWhenDragonReceiverIsBeingDecided =
        Fixed(GameServerErrorCode.CannotPlayWhenDragonReceiverIsBeingDecided, "A decision of who to send the dragon to, is currently being made");
    public static readonly GameServerError BombCannotBeThrownWhenSomeoneElseHasStatedTheSame =
        Fixed(GameServerErrorCode.BombCannotBeThrownWhenSomeoneElseHasStatedTheSame, "Another player has stated to throw bomb");
    /// <summary>
    /// GameServer.SetWinScore writes the score directly and gives no refusal; this one is for score
    /// changes that are checked by rule.
    /// </summary>
    public static readonly GameServerError CannotSetWinScoreInMiddleOfGame =
        Fixed(GameServerErrorCode.CannotSetWinScoreInMiddleOfGame, "CannotSetWinScoreInMiddleOfGame");
    public static readonly GameServerError UsernameConflict = Fixed(GameServerErrorCode.UsernameConflict, "UsernameConflict");
    /// <summary>
    /// The text differs from the code's name here, so match on the code and not on the text.
    /// </summary>
    public static readonly GameServerError UsernameInvalid = Fixed(GameServerErrorCode.UsernameInvalid, "UsernameCharInvalid");
    public static readonly GameServerError FriendlyNameInvalid = Fixed(GameServerErrorCode.FriendlyNameInvalid, "FriendlyNameInvalid");
    public static readonly GameServerError EmptyRequestData = Fixed(GameServerErrorCode.EmptyRequestData, "EmptyRequestData");
    public static readonly GameServerError PlayerHasAlreadySaidTichu = Fixed(GameServerErrorCode.PlayerHasAlreadySaidTichu, "Player has already said tichu");

    /// <summary>
    /// The consumer gives this before any other rule, for table messages and chat lines alike. A
    /// null id adds nothing, so the text then ends after "ID ".
    /// </summary>
    public static GameServerError UnknownSender(string? senderId) =>
        new(GameServerErrorCode.UnknownSender, "There is no player with ID " + senderId);

    /// <summary>
    /// Both ends of the range are allowed: 11 is a hand after giving three cards and 14 a full one.
    /// A count of 10 gives a text ending in "but was : 10".
    /// </summary>
    public static GameServerError NumOfCardsNotInRange(int numOfCards) =>
        new(GameServerErrorCode.NumOfCardsNotInRange,
            "numOfCards of the message should be from 11 up to 14 but was : " + numOfCards.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Three is the number of other players at a table of four. A message with two entries gives a
    /// text ending in "for 3 players but 2".
    /// </summary>
    public static GameServerError ExchangeDoesNotContain3Cards(int count) =>
        new(GameServerErrorCode.ExchangeDoesNotContain3Cards,
            "Message does not contain cards for 3 players but " + count.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Either id may be null, as when no current player is set; it then leaves a gap in the text
    /// and does not throw.
    /// </summary>
    public static GameServerError NotCurrentPlayer(string? senderId, string? currentPlayerId) =>
        new(GameServerErrorCode.NotCurrentPlayer,
            "Player that sent the message ( with ID " + senderId + " ) is not the current player ( ID " + currentPlayerId + " )");

    /// <summary>
    /// The caller words the reason, since only the code is fixed here.
    /// </summary>
    public static GameServerError CannotBeatCurrentPlay(string text) => new(GameServerErrorCode.CannotBeatCurrentPlay, text);

    public static GameServerError PlayerSentCardsThatAreNotInHisPossession(string text) =>
        new(GameServerErrorCode.PlayerSentCardsThatAreNotInHisPossession, text);

    /// <summary>
    /// The play is written into the text by its own string conversion, so the wording after the
    /// colon depends on the type of play.
    /// </summary>
    public static GameServerError PlayerShouldThrowBomb(IPlayInfo play) =>
        new(GameServerErrorCode.PlayerShouldThrowBomb,
            string.Format(CultureInfo.InvariantCulture,
                "Player has stated that he will play bomb, but he didn't. Instead he played: {0}", play));

    /// <summary>
    /// Used for faults of the table and not for broken rules: the consumer passes the message of a
    /// caught exception, or a note that a message type has no state changer.
    /// </summary>
    public static GameServerError UnexpectedInternalError(string? text) => new(GameServerErrorCode.UnexpectedInternalError, text);

    /// <summary>
    /// A null score is accepted and leaves the text ending after the colon, while 300 gives "Score
    /// not supported : 300".
    /// </summary>
    public static GameServerError UnsupportedWinScore(int? score) =>
        new(GameServerErrorCode.UnsupportedWinScore,
            "Score not supported : " + score?.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Makes a new object on each call; the sharing comes from the static readonly fields that hold
    /// the results.
    /// </summary>
    private static GameServerError Fixed(GameServerErrorCode code, string message) => new(code, message);
}
