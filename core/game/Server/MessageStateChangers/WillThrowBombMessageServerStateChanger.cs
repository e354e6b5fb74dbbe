/*
 * Lets a player claim the turn in order to throw a bomb. Validate only reads the state and stops
 * at the first failed check, going from the table to the sender's hand. Apply checks nothing
 * itself, so it must follow an accepted Validate.
 */
using Tovrin.DelvoraCore.Analyzers;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Extensions;
using Tovrin.DelvoraCore.Server.State;

namespace Tovrin.DelvoraCore.Server.MessageStateChangers;

/// <summary>A bomb announcement, out of turn if need be; the announcer then has the turn and must play a bomb.</summary>
public class WillThrowBombMessageServerStateChanger : IGameServerMessageStateChanger
{
    public MessageType GetSupportedType() => MessageType.WillThrowBomb;

    public ServerValidation Validate(Message message, ServerGameState state)
    {
        if (!state.gameStarted)
        {
            return ServerValidation.Invalid(GameServerErrors.GameNotStarted);
        }

        var round = state.round;
        if (round.currentPlayerId == null)
        {
            return ServerValidation.Invalid(GameServerErrors.CurrentPlayerNotPresent);
        }

        // Either flag blocks a second announcement, the round's or the current player's own.
        if (round.willThrowBomb || state.players[round.currentPlayerId].roundDetails.willThrowBomb)
        {
            return ServerValidation.Invalid(GameServerErrors.BombCannotBeThrownWhenSomeoneElseHasStatedTheSame);
        }

        // An empty table is accepted only while noOnehasPlayedYet still holds; Dogs are refused in
        // either case.
        if (round.currentPlay.IsDogs || (round.currentPlay.IsEmpty && !round.noOnehasPlayedYet))
        {
            return ServerValidation.Invalid(GameServerErrors.BombCannotBeThrownOnSomeonesHand);
        }

        if (round.isDragonToGiveBeingDecided)
        {
            return ServerValidation.Invalid(GameServerErrors.CannotPlayWhenDragonReceiverIsBeingDecided);
        }

        var hand = (state.SenderOf(message).roundDetails.cards ?? []).ToCards();
        if (!BombAnalyzer.HasBomb(hand))
        {
            return ServerValidation.Invalid(GameServerErrors.PlayerDoesNotHaveABombInCards);
        }

        // A bomb on the table must be beaten by a greater one; over any other play, holding a bomb
        // is enough.
        var current = round.currentPlay.ToPlayInfo();
        return current.IsBomb && !BombAnalyzer.HaveCardsGreaterBomb(hand, current)
            ? ServerValidation.Invalid(GameServerErrors.PlayerDoesNotHaveAGreaterBomb)
            : ServerValidation.Valid();
    }

    public void Apply(Message message, ServerGameState state)
    {
        var sender = state.SenderOf(message);
        // The turn jumps to the sender, whoever had it. Setting the round's flag also turns
        // isDragonToGiveBeingDecided off.
        state.round.currentPlayerId = sender.id;
        state.round.willThrowBomb = true;
        sender.roundDetails.willThrowBomb = true;
    }
}
