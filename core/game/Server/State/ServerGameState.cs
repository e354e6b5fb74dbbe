/*
 * Holds the table as one mutable object: players by id, teams, the current round and the end
 * record. StateQueries reads it to decide which move is due, and the extension methods change it
 * in place.
 */
using Tovrin.DelvoraCore.Extensions;
using Tovrin.DelvoraCore.Utils;

namespace Tovrin.DelvoraCore.Server.State;

/// <summary>Everything the in-process server knows of its table. Touched only under the server's lock.</summary>
public class ServerGameState
{
    public OrderedDictionary<string, ServerGameStatePlayer> players = new();
    public ServerRoundDetails round = new();
    public bool gameStarted;
    public GameEndInfo? gameEndInfo;
    public int score = 1;
    public List<ServerGameStateTeam> teams = [];

    /// <summary>
    /// Computed on each read, not stored; it is also true for a table with no players.
    /// </summary>
    public bool threeCardsCollectedByAll
    {
        get
        {
            // Asked after every message: a loop, no enumerator or closure.
            foreach (var player in players.Values)
            {
                if (!player.roundDetails.collectedPressed)
                {
                    return false;
                }
            }

            return true;
        }
    }

    /// <summary>
    /// Copies references, not contents: afterwards both states share the same players, round and
    /// teams, and a change through one shows in the other.
    /// </summary>
    public void ApplyFrom(ServerGameState other)
    {
        players = other.players;
        round = other.round;
        gameStarted = other.gameStarted;
        gameEndInfo = other.gameEndInfo;
        score = other.score;
        teams = other.teams;
    }

    public override string ToString() => FieldsText.Of(
        ("players", players.Values.ToStr()), ("round", round), ("gameStarted", gameStarted),
        ("gameEndInfo", gameEndInfo), ("score", score), ("teams", teams.ToStr()),
        ("threeCardsCollectedByAll", threeCardsCollectedByAll));
}
