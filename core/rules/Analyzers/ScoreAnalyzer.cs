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
            GiveTrickOfTheLastPlay(currentRound);
            AddCardPoints(currentRound, finished);
        }

        AddCalls(currentRound);
    }

    // The round ends on a play, whose trick is either still on the table or was just taken by the next-player rule.
    // The trick on the table is won by its top card's player. A Dragon's trick belongs to its player's opponents: the
    // rule hands a taken one to the last player, whose tricks go to the first player out, so it goes instead to the
    // opponent who is out, whose tricks his team keeps.
    private static void GiveTrickOfTheLastPlay<TP>(Round<TP> currentRound) where TP : Player
    {
        var onTable = currentRound.CurrentSubRound;
        if (onTable.GamePlayEvents.Any(IsPlay))
        {
            var top = currentRound.StartedPlayer!;
            var winner = currentRound.CurrentPlayInfo.IsValidDragonPlay ? OpponentOut(currentRound, top) : top;
            winner.RoundPoints += onTable.Points;
            return;
        }

        var taken = currentRound.SubRounds.Count > 1 ? currentRound.SubRounds[^2] : null;
        if (taken?.GamePlayEvents.LastOrDefault() is { } lastPlay && IsPlay(lastPlay) && lastPlay.PlayInfo!.IsValidDragonPlay)
        {
            currentRound.Players.First(player => player.NumOfCards > 0).RoundPoints -= taken.Points;
            OpponentOut(currentRound, lastPlay.Actor).RoundPoints += taken.Points;
        }
    }

    private static bool IsPlay<TP>(IGamePlayEvent<TP> gamePlayEvent) where TP : Player =>
        gamePlayEvent.Type == GamePlayEventType.Played;

    private static Player OpponentOut<TP>(Round<TP> currentRound, TP player) where TP : Player =>
        currentRound.GetOppositeTeam(player).Players.First(opponent => opponent.NumOfCards == 0);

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
