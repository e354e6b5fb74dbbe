using Tovrin.DelvoraCore.Gaming;

namespace Tovrin.Bench.SelfPlay;

/// <summary>One round as table seat 1 saw it at its end; team 13 is seats 1 and 3.</summary>
public sealed record RoundOutcome(int Team13Points, int Team24Points, int Team13GamePoints, int Team24GamePoints, int OneTwoBy, List<RoundOutcome.Call> Calls)
{
    /// <summary>One Tichu or Grand Tichu call of the round and whether its caller went out first.</summary>
    public sealed record Call(bool ByTeam13, bool Grand, bool Won);

    public static RoundOutcome Of(Game<Player> seat1)
    {
        var round = seat1.CurrentRound!;
        var row = round.PlayersRowThatCameOut;
        var team13 = seat1.Me.Team!;
        var oneTwoBy = row.Count >= 2 && ReferenceEquals(row[0].Team, row[1].Team) ? (ReferenceEquals(row[0].Team, team13) ? 13 : 24) : 0;
        var calls = seat1.Players
            .Where(player => player.TichuSaid || player.GrandTichuSaid)
            .Select(player => new Call(ReferenceEquals(player.Team, team13), player.GrandTichuSaid, row.Count > 0 && ReferenceEquals(row[0], player)))
            .ToList();
        return new RoundOutcome(
            team13.CurrentRoundPoints.Value, seat1.Right.Team!.CurrentRoundPoints.Value,
            seat1.MyGamePoints!.Value, seat1.OtherTeamGamePoints!.Value, oneTwoBy, calls);
    }
}
