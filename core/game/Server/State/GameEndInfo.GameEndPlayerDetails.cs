/*
 * Holds one player's entry in the game-end record, with or without rating figures. The figures are
 * nullable, so an unknown rating stays distinct from a rating of zero.
 */
using Tovrin.DelvoraCore.Elements;

namespace Tovrin.DelvoraCore.Server.State;

public sealed partial class GameEndInfo
{
    public sealed class GameEndPlayerDetails
    {
        public string? id;
        public long? currentPower;
        public long? powerUpgrade;
        public long? currentLevel;

        public GameEndPlayerDetails()
        {
        }

        /// <summary>
        /// Leaves power, upgrade and level null, as ServerGameEndInfoFactory needs for players
        /// without ratings.
        /// </summary>
        public GameEndPlayerDetails(string id)
        {
            this.id = id;
        }

        public GameEndPlayerDetails(string id, long? currentPower, long? powerUpgrade, long? currentLevel)
        {
            this.id = id;
            this.currentPower = currentPower;
            this.powerUpgrade = powerUpgrade;
            this.currentLevel = currentLevel;
        }

        public override string ToString() => RecordText.Of(this);
    }
}
