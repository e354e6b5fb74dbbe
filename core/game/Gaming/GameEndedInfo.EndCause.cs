/*
 * Says why a game ended; an unset value, 0, names no cause.
 */
namespace Tovrin.DelvoraCore.Gaming;

public partial class GameEndedInfo
{
    public enum EndCause
    {
        Normal = 1,
        TimeLimit = 2,
        PlayerQuit = 3,
    }
}
