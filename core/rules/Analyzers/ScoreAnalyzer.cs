using Tovrin.DelvoraCore.Gaming;

namespace Tovrin.DelvoraCore.Analyzers;

/// <summary>Turns a finished round of the game model into the two teams' points of the round.</summary>
public class ScoreAnalyzer
{
    private const int DoubleVictoryPoints = 200;
    private const int DeckPoints = 100;
    private const int TichuPoints = 100;
    private const int GrandTichuPoints = 200;

    public static void UpdateCurrentRoundPoints<TP>(Round<TP> currentRound) where TP : Player
    {
        var finished = currentRound.Players.Where(player => player.NumOfCards == 0).ToList();
        if (finished.Count == 2)
        {
            finished[0].Team!.CurrentRoundPoints.Value += DoubleVictoryPoints;
        }
        else
        {
            GiveUnclaimedDragonTrick(currentRound);
            AddCardPoints(currentRound, finished);
        }

        AddCalls(currentRound);
    }

    // A round can end on the Dragon itself, before its owner names a receiver; the trick still
    // belongs to his opponents, so it goes to the one who is out rather than to the last hand's count.
    private static void GiveUnclaimedDragonTrick<TP>(Round<TP> currentRound) where TP : Player
    {
        if (!currentRound.CurrentPlayInfo.IsValidDragonPlay || currentRound.StartedPlayer is null)
        {
            return;
        }

        var receiver = currentRound.GetOppositeTeam(currentRound.StartedPlayer).Players
            .FirstOrDefault(opponent => opponent.NumOfCards == 0);
        if (receiver is not null)
        {
            receiver.RoundPoints += currentRound.CurrentSubRound.Points;
        }
    }

    private static void AddCardPoints<TP>(Round<TP> currentRound, List<TP> finished) where TP : Player
    {
        var pointsLeft = DeckPoints - currentRound.Players.Sum(player => player.RoundPoints);
        foreach (var player in finished)
        {
            player.Team!.CurrentRoundPoints.Value += player.RoundPoints;
        }

        var last = currentRound.Players.First(player => player.NumOfCards > 0);
        var first = currentRound.PlayersRowThatCameOut[0];
        first.Team!.CurrentRoundPoints.Value += last.RoundPoints;
        currentRound.GetOppositeTeam(last).CurrentRoundPoints.Value += pointsLeft;
        first.RoundPoints += last.RoundPoints;
    }

    private static void AddCalls<TP>(Round<TP> currentRound) where TP : Player
    {
        var first = currentRound.PlayersRowThatCameOut.FirstOrDefault();
        foreach (var player in currentRound.Players)
        {
            var sign = ReferenceEquals(player, first) ? 1 : -1;
            if (player.TichuSaid)
            {
                player.Team!.CurrentRoundPoints.Value += sign * TichuPoints;
            }

            if (player.GrandTichuSaid)
            {
                player.Team!.CurrentRoundPoints.Value += sign * GrandTichuPoints;
            }
        }
    }
}
