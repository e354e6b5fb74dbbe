/*
 * Holds the state of a single round and records its acts. EventHappened puts an act into the
 * latest trick and, for a play, moves the top play, the wish and the last player along;
 * NewSubRound opens the next trick. The two point holders are also hung on the teams, so round
 * points can be reached from either side.
 */
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Play;
using Tovrin.DelvoraCore.Seats;

namespace Tovrin.DelvoraCore.Gaming;

/// <summary>One round: the play on top, the tricks, the wish and the round's points. It checks nothing; the game model does.</summary>
public class Round<TP> : IRound<TP> where TP : Player
{
    public Round(List<TP> players, int id)
    {
        RoundId = id;
        Players = players;
        CurrentPlayInfo = PlayInfo.CreateEmpty(0);
        PlayersRowThatCameOut = new List<Player>();
        MahjongMustNumber = 0;
        MyTeamPoints = new Integer();
        OtherTeamPoints = new Integer();
        // Partners share a Team, so one player of each side is enough. Teams must be assigned
        // before the round is built, since a player without one is skipped silently.
        AssignRoundPoints(Me, MyTeamPoints);
        AssignRoundPoints(Left, OtherTeamPoints);
        SubRounds = new List<ISubRound<TP>> { new SubRound<TP>() };
    }

    public int RoundId { get; }
    public IPlayInfo CurrentPlayInfo { get; set; }
    public List<ICard>? CurrentPlayInfoCards { get; set; }
    public List<TP> Players { get; set; }
    public List<Player> PlayersRowThatCameOut { get; set; }
    public List<ISubRound<TP>> SubRounds { get; }
    public Integer MyTeamPoints { get; set; }
    public Integer OtherTeamPoints { get; set; }
    public TP? CurrentPlayer { get; set; }
    public TP? StartedPlayer { get; set; }
    public byte MahjongMustNumber { get; set; }

    public TP? Me => GetPlayerBySeat(PovSeat.Me);
    public TP? Right => GetPlayerBySeat(PovSeat.Right);
    public TP? Left => GetPlayerBySeat(PovSeat.Left);
    public TP? Op => GetPlayerBySeat(PovSeat.Op);
    public ISubRound<TP> CurrentSubRound => SubRounds[^1];

    /// <summary>
    /// Compares seats by reference and gives null when the list has nobody there.
    /// </summary>
    public TP? GetPlayerBySeat(PovSeat seat) => Players.FirstOrDefault(player => ReferenceEquals(player.PovSeat, seat));

    public Team GetOppositeTeam(TP player) => GetPlayerBySeat(SeatUtils.Next(player.PovSeat))!.Team!;

    public void NewSubRound()
    {
        SubRounds.Add(new SubRound<TP>());
        // The wish outlives the trick: a MustNumber of 8 on the old top play is 8 on the new empty
        // one.
        CurrentPlayInfo = PlayInfo.CreateEmpty(CurrentPlayInfo.MustNumber);
    }

    public void EventHappened(IGamePlayEvent<TP> gamePlayEvent)
    {
        if (gamePlayEvent.Type == GamePlayEventType.Played)
        {
            CurrentPlayInfo = gamePlayEvent.PlayInfo!;
            CurrentPlayInfoCards = gamePlayEvent.Cards;
            MahjongMustNumber = CurrentPlayInfo.MustNumber;
            // Follows each play, so it names who laid the top cards and not who opened the trick.
            StartedPlayer = gamePlayEvent.Actor;
        }

        CurrentSubRound.GamePlayEvents.Add(gamePlayEvent);
    }

    private static void AssignRoundPoints(TP? player, Integer points)
    {
        if (player?.Team is not null)
        {
            player.Team.CurrentRoundPoints = points;
        }
    }
}
