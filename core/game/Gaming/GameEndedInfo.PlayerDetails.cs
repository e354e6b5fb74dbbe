/*
 * Holds one player's line in a game result as a fixed snapshot, compared by value. It is filled
 * either from a live Player or from a server record, and Team collects these by Id.
 */
using Tovrin.DelvoraCore.Server.State;
using Tovrin.DelvoraCore.Utils;

namespace Tovrin.DelvoraCore.Gaming;

public partial class GameEndedInfo
{
    /// <summary>A player's rating after the game and its change in the game.</summary>
    public class PlayerDetails
    {
        public PlayerDetails(string id) : this(id, 0, 0, 0)
        {
        }

        /// <summary>
        /// powerUpgrade is signed and already contained in currentPower: it is shown beside it, not
        /// to be added again.
        /// </summary>
        public PlayerDetails(string id, long currentPower, long powerUpgrade, long currentLevel)
        {
            Id = id;
            CurrentPower = currentPower;
            PowerUpgrade = powerUpgrade;
            CurrentLevel = currentLevel;
        }

        public string Id { get; }
        public long CurrentPower { get; }
        public long PowerUpgrade { get; }
        public long CurrentLevel { get; }

        /// <summary>
        /// Copies Power as it stands, so the rating must be changed first: 1500 raised by 12 gives
        /// 1512 with an upgrade of 12.
        /// </summary>
        public static PlayerDetails From(Player player, long powerUpgrade) =>
            new(player.Id, player.Power, powerUpgrade, player.Level);

        /// <summary>
        /// Stops at the first missing value, with its field name in the exception, instead of
        /// showing it as 0.
        /// </summary>
        public static PlayerDetails FromServerPlayerDetails(GameEndInfo.GameEndPlayerDetails details) =>
            new(
                details.id ?? throw new InvalidOperationException("Value not present: " + nameof(details.id)),
                Required(details.currentPower, nameof(details.currentPower)),
                Required(details.powerUpgrade, nameof(details.powerUpgrade)),
                Required(details.currentLevel, nameof(details.currentLevel)));

        /// <summary>
        /// IDs differ by case here; GetHashCode must go on using the same four fields.
        /// </summary>
        public override bool Equals(object? obj) =>
            obj is PlayerDetails other
            && string.Equals(Id, other.Id, StringComparison.Ordinal)
            && CurrentPower == other.CurrentPower
            && PowerUpgrade == other.PowerUpgrade
            && CurrentLevel == other.CurrentLevel;

        public override int GetHashCode() => HashCode.Combine(Id, CurrentPower, PowerUpgrade, CurrentLevel);

        public override string ToString() => FieldsText.Of(
            (nameof(Id), Id),
            (nameof(CurrentPower), CurrentPower),
            (nameof(PowerUpgrade), PowerUpgrade),
            (nameof(CurrentLevel), CurrentLevel));

        // A server record without rating values cannot be shown as a result; fail before anything changes.
        private static long Required(long? value, string name) =>
            value ?? throw new InvalidOperationException("Value not present: " + name);
    }
}
