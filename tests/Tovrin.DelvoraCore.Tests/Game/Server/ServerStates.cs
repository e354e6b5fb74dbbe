using Tovrin.DelvoraCore.Analyzers;
using Tovrin.DelvoraCore.Extensions;
using Tovrin.DelvoraCore.Server.Actions;
using Tovrin.DelvoraCore.Server.State;

namespace Tovrin.DelvoraCore.Tests.Game.Server;

/// <summary>Minimal server states, each one phase of a round further, for the rules to be tried on.</summary>
internal static class ServerStates
{
    public static readonly string[] Ids = ["p1", "p2", "p3", "p4"];

    private static readonly string[] ColourLetters = ["k", "b", "g", "r"];
    private static readonly string[] Specials = ["mj", "dg", "ph", "dr"];

    /// <summary>Fourteen cards, one of each value and one special: no pair, no bomb; p1 holds the Mahjong, p4 the Dragon.</summary>
    public static string HandOf(int index) =>
        string.Join(" ", Enumerable.Range(2, 13).Select(value => ColourLetters[((index - value) % 4 + 4) % 4] + value)) + " " + Specials[index];

    public static ServerGameState Seated(int count = 4)
    {
        var state = new ServerGameState();
        for (var seat = 1; seat <= count; seat++)
        {
            state.players.Add(Ids[seat - 1], new ServerGameStatePlayer(Ids[seat - 1], (byte)seat));
        }

        return state;
    }

    /// <summary>All four pressed Start and the teams are formed; nothing is dealt yet.</summary>
    public static ServerGameState Started()
    {
        var state = Seated();
        foreach (var player in state.players.Values)
        {
            player.startPressed = true;
        }

        AssignTeamsAction.AssignTeams(state);
        return state;
    }

    public static ServerGameState Dealt()
    {
        var state = Started();
        state.round.hasDistributedFirst8Cards = true;
        for (var i = 0; i < Ids.Length; i++)
        {
            state.players[Ids[i]].roundDetails.cards = TableCards.List(HandOf(i));
        }

        return state;
    }

    public static ServerGameState Continued() => Dealt().With(state =>
    {
        foreach (var player in state.players.Values)
        {
            player.roundDetails.continuePressed = true;
        }
    });

    /// <summary>Trick play: the given player has the turn, with a play lying on the table or none.</summary>
    public static ServerGameState InTrick(string current, string? onTable = null, string? playedBy = null) => Continued().With(state =>
    {
        state.round.notifiedFirstPlayer = true;
        state.round.noOnehasPlayedYet = false;
        state.round.currentPlayerId = current;
        foreach (var player in state.players.Values)
        {
            player.roundDetails.collectedPressed = true;
        }

        if (onTable != null)
        {
            state.OnTable(onTable, playedBy!);
        }
    });

    public static ServerGameState With(this ServerGameState state, Action<ServerGameState> change)
    {
        change(state);
        return state;
    }

    public static ServerPlayerRoundDetails Round(this ServerGameState state, string id) => state.players[id].roundDetails;

    public static ServerGameState Hand(this ServerGameState state, string id, string cards) =>
        state.With(_ => state.Round(id).cards = TableCards.List(cards));

    public static void OnTable(this ServerGameState state, string cards, string playedBy)
    {
        var play = PlayAnalyzer.FindPlayInfo(TableCards.List(cards).ToCards(), state.round.mustNumber, state.round.currentPlay.ToPlayInfo());
        state.round.currentPlay = play.ToServerPlayInfo();
        state.round.startedPlayer = playedBy;
    }
}
