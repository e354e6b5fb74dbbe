/*
 * Gives readers a round without property setters, though the lists are handed out as they are and
 * changing them changes the round.
 */
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Play;
using Tovrin.DelvoraCore.Seats;

namespace Tovrin.DelvoraCore.Gaming;

/// <summary>The round in play, as its readers see it.</summary>
public interface IRound<TP> where TP : Player
{
    int RoundId { get; }
    IPlayInfo CurrentPlayInfo { get; }
    List<ICard>? CurrentPlayInfoCards { get; }
    List<TP> Players { get; }
    List<Player> PlayersRowThatCameOut { get; }
    Integer MyTeamPoints { get; }
    Integer OtherTeamPoints { get; }
    TP? CurrentPlayer { get; }
    TP? StartedPlayer { get; }
    byte MahjongMustNumber { get; }
    TP? Me { get; }
    TP? Right { get; }
    TP? Left { get; }
    TP? Op { get; }

    TP? GetPlayerBySeat(PovSeat seat);

    /// <summary>
    /// Declared non-null, so the seat after the player's must be taken and already have a team.
    /// </summary>
    Team GetOppositeTeam(TP player);

    List<ISubRound<TP>> SubRounds { get; }
    ISubRound<TP> CurrentSubRound { get; }
}
