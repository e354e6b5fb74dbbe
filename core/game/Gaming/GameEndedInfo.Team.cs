/*
 * Holds one team's side of a game result, with its players' details keyed by ID. The factory
 * methods for server records and for live players both go through From, which builds the map.
 */
using Tovrin.Common;
using Tovrin.DelvoraCore.Server.State;
using Tovrin.DelvoraCore.Utils;

namespace Tovrin.DelvoraCore.Gaming;

public partial class GameEndedInfo
{
    /// <summary>A team's players with their ratings after the game, and its game points.</summary>
    public class Team
    {
        /// <summary>
        /// Keeps the given dictionary without copying it, so later changes to it show in this team
        /// and in its hash.
        /// </summary>
        public Team(Dictionary<string, PlayerDetails> gameEndPlayerDetailsById, int gamePoints)
        {
            GameEndPlayerDetailsById = gameEndPlayerDetailsById;
            GamePoints = gamePoints;
        }

        public Dictionary<string, PlayerDetails> GameEndPlayerDetailsById { get; }
        public int GamePoints { get; }

        /// <summary>
        /// Add throws on a repeated ID, so two entries for one player fail instead of one replacing
        /// the other.
        /// </summary>
        public static Team From(List<PlayerDetails> players, int gamePoints)
        {
            var byId = new Dictionary<string, PlayerDetails>();
            players.ForEach(player => byId.Add(player.Id, player));
            return new Team(byId, gamePoints);
        }

        /// <summary>
        /// The server map's own keys are dropped; the entries are keyed again by the ID inside
        /// each.
        /// </summary>
        public static Team FromServerTeam(GameEndInfo.Team team) =>
            From(team.gameEndPlayerDetailsById.Values.Select(PlayerDetails.FromServerPlayerDetails).ToList(), team.gamePoints);

        /// <summary>
        /// Records the same change for each player and alters no rating, so the powers must be
        /// updated before the call.
        /// </summary>
        public static Team FromStatePlayersWithSameUpgrade(List<Player> players, long powerUpgrade, int gamePoints) =>
            From(players.Select(player => PlayerDetails.From(player, powerUpgrade)).ToList(), gamePoints);

        public override bool Equals(object? obj) =>
            obj is Team other
            && DictionaryUtils.Equal(GameEndPlayerDetailsById, other.GameEndPlayerDetailsById)
            && GamePoints == other.GamePoints;

        public override int GetHashCode()
        {
            // Order-free, as the equality compares the map by keys.
            var players = GameEndPlayerDetailsById.Values.Aggregate(0, (hash, details) => hash ^ details.GetHashCode());
            return HashCode.Combine(players, GamePoints);
        }

        public override string ToString() => FieldsText.Of(
            (nameof(GameEndPlayerDetailsById), GameEndPlayerDetailsById),
            (nameof(GamePoints), GamePoints));
    }
}
