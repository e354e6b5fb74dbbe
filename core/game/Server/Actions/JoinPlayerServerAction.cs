/*
 * Records a new player and his listener and sends the seat callbacks, each through
 * ServerLog.Safely. The newcomer hears of the table, his own seat and the earlier players before
 * any of them hears of him. Nothing is checked here: GameServer.Join refuses a full table or a
 * repeated id first, and calls this under its lock.
 */
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Log;
using Tovrin.DelvoraCore.Server.State;

namespace Tovrin.DelvoraCore.Server.Actions;

/// <summary>Seats a participant and tells him and the seats before him about each other, in join order.</summary>
public static class JoinPlayerServerAction
{
    private static readonly CallingMethod JoinMethod = ServerLog.Method(typeof(JoinPlayerServerAction), nameof(Join));

    public static void Join(ServerGameState state, OrderedDictionary<string, ICurrentGameTableActionResponsesListener> listeners,
        string participantId, byte seat, ICurrentGameTableActionResponsesListener listener, ILoggingService log)
    {
        var joined = new JoinTableResponse("any", "localServerTable", "anyGameId", seat, state.score);
        ServerLog.Safely(log, JoinMethod, () => "OnTableJoined of " + participantId, () => listener.OnTableJoined(joined));
        ServerLog.Safely(log, JoinMethod, () => "OnMySeatFetched of " + participantId, () => listener.OnMySeatFetched(seat));
        // Taken before the newcomer is added, so he is not told of himself; the third to join
        // hears of two seats.
        var seatedBefore = state.players.Values.ToList();
        state.players.Add(participantId, new ServerGameStatePlayer(participantId, seat));
        foreach (var other in seatedBefore)
        {
            ServerLog.Safely(log, JoinMethod, () => "OnParticipantSeatAdded of " + participantId,
                () => listener.OnParticipantSeatAdded(other.id, other.seat));
        }

        // Copied before his own listener goes in, for the same reason.
        var listenersBefore = listeners.ToList();
        listeners.Add(participantId, listener);
        foreach (var (id, before) in listenersBefore)
        {
            ServerLog.Safely(log, JoinMethod, () => "OnParticipantSeatAdded of " + id,
                () => before.OnParticipantSeatAdded(participantId, seat));
        }
    }
}
