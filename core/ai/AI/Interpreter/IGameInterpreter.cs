using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Play;
using Tovrin.DelvoraCore.Seats;
using Tovrin.DelvoraCore.Utils;

namespace Tovrin.DelvoraCore.AI.Interpreter;

/// <summary>
/// The game as one seat sees it, in point-of-view terms. The computer players' rules read the game only
/// through it. Players are the model's own objects, so they compare by identity.
/// </summary>
public interface IGameInterpreter<TP> where TP : Player
{
    TP Me { get; }

    /// <summary>The opponent who plays after me.</summary>
    TP Right { get; }

    /// <summary>My partner.</summary>
    TP Op { get; }

    /// <summary>The opponent who plays before me.</summary>
    TP Left { get; }

    /// <summary>The players still holding cards.</summary>
    int ActivePlayersCount { get; }

    /// <summary>
    /// The cards I have not seen: the deck less my dealt cards and every card played this round. The three
    /// I received in the exchange stay in it until played; the three I gave are not in it.
    /// </summary>
    IReadOnlyList<ICard> CardsLeft { get; }

    /// <summary>The play on top of the trick; the Empty play at a trick's start.</summary>
    IPlayInfo CurrentPlayInfo { get; }

    int PlayersThatFinished { get; }

    int CurrentSubRoundPoints { get; }

    /// <summary>The player whose play is on top; absent before the round's first play.</summary>
    TP? StartedPlayer { get; }

    /// <summary>Whether the seat took the trick before the current one.</summary>
    bool EarnedCardsInPreviousSubRound(PovSeat seat);

    /// <summary>The opponent holding more cards; Left on a tie.</summary>
    TP GetOpponentWithMoreCards();

    GamePlayEventType LastPlayerEventType(TP player);

    Optional<IGamePlayEvent<TP>> LastPlayerEvent(TP player);

    /// <summary>
    /// The oldest event of the current trick by the seat whose play, made or passed on, is of the type.
    /// </summary>
    Optional<IGamePlayEvent<TP>> LastPlayerEventThatPassedWithType(PovSeat playerOfEvent, PlayType type);

    /// <summary>The player called Tichu or Grand Tichu, still holds cards, and nobody is out yet.</summary>
    bool HasIncompleteTichuOrGrand(TP player);
}
