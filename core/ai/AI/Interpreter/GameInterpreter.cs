/*
 * Answers the rules' questions about the game by reading the model again on each call. Seats are
 * resolved by point of view, while facts about the trick and the finishing order come through the
 * private Round property. Members that use Round therefore need a round in play, whereas the
 * seats, card counts and unseen cards are read from the game itself.
 */
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Extensions;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Play;
using Tovrin.DelvoraCore.Seats;
using Tovrin.DelvoraCore.Utils;

namespace Tovrin.DelvoraCore.AI.Interpreter;

/// <summary>A read-only view over a seat's game model; it caches nothing, so it always tells the model's present state.</summary>
public class GameInterpreter<TP> : IGameInterpreter<TP> where TP : Player
{
    public GameInterpreter(IGame<TP> game)
    {
        Game = game;
    }

    public IGame<TP> Game { get; }

    public TP Me => Game.GetPlayerBySeat(PovSeat.Me);

    public TP Right => Game.GetPlayerBySeat(PovSeat.Right);

    public TP Op => Game.GetPlayerBySeat(PovSeat.Op);

    public TP Left => Game.GetPlayerBySeat(PovSeat.Left);

    public int ActivePlayersCount => Game.Players.Count(player => player.NumOfCards != 0);

    public IReadOnlyList<ICard> CardsLeft => Game.CardsLeftWithoutMine;

    public IPlayInfo CurrentPlayInfo => Round.CurrentPlayInfo;

    public int PlayersThatFinished => Round.PlayersRowThatCameOut.Count;

    public int CurrentSubRoundPoints => Round.CurrentSubRound.Points;

    public TP? StartedPlayer => Game.StartedPlayer;

    /// <summary>
    /// Turns a missing round into an exception here, so the members built on it need no null check.
    /// </summary>
    private IRound<TP> Round => Game.CurrentRound ?? throw new InvalidOperationException("No round is in play");

    private List<IGamePlayEvent<TP>> CurrentTrickEvents => Round.CurrentSubRound.GamePlayEvents;

    public bool EarnedCardsInPreviousSubRound(PovSeat seat)
    {
        // The current trick is the last entry, so a previous one exists only from the second trick
        // on.
        var tricks = Round.SubRounds;
        if (tricks.Count < 2)
        {
            return false;
        }

        // Looks at who acted in the previous trick's last event: with three tricks that is index
        // 1. A trick without events gives false.
        return tricks[^2].GamePlayEvents.LastOrOptional().MapOr(lastEvent => lastEvent.Actor.PovSeat == seat, false);
    }

    /// <summary>
    /// The sort is stable and Last takes the end, so on equal counts the player listed second in
    /// the team wins; the tie rule rests on that list's order.
    /// </summary>
    public TP GetOpponentWithMoreCards() =>
        Round.GetOppositeTeam(Me).Players.OrderBy(player => player.NumOfCards).Cast<TP>().Last();

    /// <summary>
    /// Null stands for a player with no event in the current trick.
    /// </summary>
    public GamePlayEventType LastPlayerEventType(TP player) =>
        LastPlayerEvent(player).MapOr(playEvent => playEvent.Type, GamePlayEventType.Null);

    public Optional<IGamePlayEvent<TP>> LastPlayerEvent(TP player) => Round.CurrentSubRound.GetLastPlayerEvent(player);

    /// <summary>
    /// Searches from the start of the trick, so the earliest match wins despite the name; events
    /// without a PlayInfo are skipped.
    /// </summary>
    public Optional<IGamePlayEvent<TP>> LastPlayerEventThatPassedWithType(PovSeat playerOfEvent, PlayType type) =>
        CurrentTrickEvents.FirstOrOptional(playEvent =>
            playEvent.Actor.PovSeat == playerOfEvent && playEvent.PlayInfo is { } playInfo && playInfo.Type == type);

    /// <summary>
    /// Once anyone is out the call is decided, so a caller who still holds cards no longer counts.
    /// </summary>
    public bool HasIncompleteTichuOrGrand(TP player) =>
        player.NumOfCards != 0 && PlayersThatFinished == 0 && (player.TichuSaid || player.GrandTichuSaid);
}
