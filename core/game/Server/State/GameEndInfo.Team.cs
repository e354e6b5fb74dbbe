/*
 * Holds one team's result in the game-end record, with its players' entries keyed by player id.
 */
using Tovrin.DelvoraCore.Elements;

namespace Tovrin.DelvoraCore.Server.State;

public sealed partial class GameEndInfo
{
    public sealed class Team
    {
        /// <summary>
        /// ServerGameEndInfoFactory takes this from the first player's teamId, so it matches the
        /// team's place in the state's list.
        /// </summary>
        public int index;
        public Dictionary<string, GameEndPlayerDetails> gameEndPlayerDetailsById = [];
        public int gamePoints;

        public Team()
        {
        }

        public Team(int index, Dictionary<string, GameEndPlayerDetails> gameEndPlayerDetailsById, int gamePoints)
        {
            this.index = index;
            this.gameEndPlayerDetailsById = gameEndPlayerDetailsById;
            this.gamePoints = gamePoints;
        }

        public override string ToString() => RecordText.Of(this);
    }
}
