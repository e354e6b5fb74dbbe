using Tovrin.Delvora.Backend.Functions;
using Tovrin.DelvoraCore.Analyzers;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Extensions;
using Tovrin.DelvoraCore.Server.State;

namespace Tovrin.Delvora.Backend.Tables;

/// <summary>
/// What a game adds to each player's statistics while it is played: a bomb as soon as the server accepts it, a
/// round's calls and one-two once the round is scored. A round cut short by an early end of the game counts nothing.
/// </summary>
public sealed class GameTally
{
    private readonly Dictionary<string, PlayerStatsElement> _counts = [];
    private RoundInPlay? _round;

    /// <summary>Told of every message the server accepted, with the state it left.</summary>
    public void Accepted(ServerGameState state, Message message)
    {
        if (message.type == MessageType.Play
            && PlayAnalyzer.FindPlayInfo(message.GetValueAs<PlayMessage>().cardsPlayed!.ToCards()).IsBomb)
        {
            CountsOf(message.senderId!).bombs++;
        }

        if (_round is not null && _round.Details.IsScored())
        {
            Count(_round, state);
            _round = null;
        }

        // The last round stays the state's round once it is scored, and must not be counted twice.
        if (!ReferenceEquals(_round?.Details, state.round) && !state.round.IsScored())
        {
            _round = new RoundInPlay(state.round, state.players.Values.ToDictionary(player => player.id, player => player.roundDetails));
        }
    }

    /// <summary>What the player's statistics gain from this game so far; a new record every time.</summary>
    public PlayerStatsElement Of(string uid) => Records.From<PlayerStatsElement>(Records.ToNode(CountsOf(uid))!);

    private PlayerStatsElement CountsOf(string uid) =>
        _counts.TryGetValue(uid, out var counts) ? counts : _counts[uid] = new PlayerStatsElement();

    private void Count(RoundInPlay round, ServerGameState state)
    {
        var oneTwo = round.Details.OneTwoTeam(state);
        foreach (var (uid, calls) in round.Players)
        {
            var counts = CountsOf(uid);
            var player = state.players[uid];
            var achieved = (calls.tichuSaid || calls.grandSaid) && round.Details.IsFirstOut(uid);
            var inOneTwo = oneTwo == player.teamId;
            if (inOneTwo)
            {
                counts.oneTwos++;
            }

            if (calls.tichuSaid)
            {
                CountCall(achieved, inOneTwo, ref counts.tichus, ref counts.tichusLost, ref counts.tichus12);
            }
            else if (calls.grandSaid)
            {
                CountCall(achieved, inOneTwo, ref counts.grands, ref counts.grandsLost, ref counts.grands12);
            }

            if (achieved && OpponentCalledTichu(round, state, player.teamId))
            {
                counts.warrior++;
            }
        }
    }

    /// <summary>Only the opponents' small Tichu makes a warrior of the one who achieves his call.</summary>
    private static bool OpponentCalledTichu(RoundInPlay round, ServerGameState state, int teamId) =>
        round.Players.Any(other => state.players[other.Key].teamId != teamId && other.Value.tichuSaid);

    private static void CountCall(bool achieved, bool inOneTwo, ref ulong achievedCalls, ref ulong lostCalls, ref ulong oneTwoCalls)
    {
        if (!achieved)
        {
            lostCalls++;
            return;
        }

        achievedCalls++;
        if (inOneTwo)
        {
            oneTwoCalls++;
        }
    }

    /// <summary>
    /// The round being played and each player's details of it. The round-end move gives everyone new details for the
    /// next round, so these keep the calls of the round that just ended.
    /// </summary>
    private sealed record RoundInPlay(ServerRoundDetails Details, Dictionary<string, ServerPlayerRoundDetails> Players);
}
