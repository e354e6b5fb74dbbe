using Tovrin.DelvoraCore.Analyzers;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Extensions;
using Tovrin.DelvoraCore.Play;
using Tovrin.DelvoraCore.Server;
using Tovrin.DelvoraCore.Server.State;
using Tovrin.DelvoraCore.Turn;

namespace Tovrin.Delvora.Backend.Tables;

/// <summary>
/// Holds the seat whose turn it is to the Mahjong's wish: a seat that can play the wished value must, and may not
/// pass. The in-process table leaves this to its seats; online a peer could dodge it.
/// </summary>
public sealed class WishObligation
{
    private ServerRoundDetails? _fulfilledIn;

    /// <summary>The refusal of a play or pass that dodges the wish, or none.</summary>
    public GameServerError? Refusal(ServerGameState state, Message message)
    {
        var wish = ActiveWish(state);
        var sender = state.players.GetValueOrDefault(message.senderId ?? "");
        if (wish == 0 || sender?.roundDetails.cards is not { } handElements || state.round.currentPlayerId != sender.id)
        {
            return null;
        }

        var hand = handElements.ToCards();
        var current = WithWish(state.round.currentPlay, wish);
        if (message.type == MessageType.Pass)
        {
            return hand.Any(card => card.Value == wish) && MustNumberAnalyzer.Instance.CheckPossiblePlaysWithWishedNumber(hand, current)
                ? new GameServerError(GameServerErrorCode.CannotPass, "The wished number must be played")
                : null;
        }

        if (message.type != MessageType.Play || !TryCards(message, out var played))
        {
            return null;
        }

        var candidate = PlayInfoCards.From(played, wish, current);
        var validation = TurnTypeValidationAnalyzer.ValidateTurnPlay(hand, candidate, current, false);
        return validation.Type == TurnPlayValidationType.WithoutWishedNumber
            ? new GameServerError(GameServerErrorCode.PlayIsNotValid, "The wished number must be played")
            : null;
    }

    /// <summary>After an accepted play: a play that holds the wished value fulfils the wish for the rest of the round.</summary>
    public void Accepted(ServerGameState state, Message message)
    {
        var wish = ActiveWish(state);
        if (wish != 0 && message.type == MessageType.Play && TryCards(message, out var played)
            && played.Any(card => card.Value == wish && !card.IsPhoenix))
        {
            _fulfilledIn = state.round;
        }
    }

    private byte ActiveWish(ServerGameState state) => ReferenceEquals(_fulfilledIn, state.round) ? (byte)0 : state.round.mustNumber;

    private static IPlayInfo WithWish(ServerPlayInfo play, byte wish) =>
        new ServerPlayInfo(play.numOfCards, play.type, play.max, wish, play.points, play.phoenixInside, play.mahjongInside).ToPlayInfo();

    private static bool TryCards(Message message, out List<DelvoraCore.Cards.ICard> cards)
    {
        try
        {
            cards = (message.GetValueAs<PlayMessage>().cardsPlayed ?? []).ToCards();
            return true;
        }
        catch (Exception exception) when (exception is System.Text.Json.JsonException or ArgumentException or NullReferenceException
                                              or KeyNotFoundException or InvalidOperationException)
        {
            cards = [];
            return false;
        }
    }
}
