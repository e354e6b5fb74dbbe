using Tovrin.Delvora.Models;
using Tovrin.DelvoraCore.Utils;
using Tovrin.DelvoraCore.Evolution;

namespace Tovrin.Delvora.Config;

internal static class UserStatistics
{
    /// <summary>
    /// The signed-in user's counters; before any user record has arrived, counters of nobody, so that a table
    /// opened then still plays and its events go nowhere.
    /// </summary>
    public static PlayerStats OfCurrentUser() =>
        CurrentUserDetails.CurrentUserInstance.MapOr(user => user.PlayerStats, new PlayerStats());
}
