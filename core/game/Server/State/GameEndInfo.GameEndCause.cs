/*
 * Tells why a game ended; numbering starts at 1, so zero names no cause.
 */
namespace Tovrin.DelvoraCore.Server.State;

public sealed partial class GameEndInfo
{
    public enum GameEndCause
    {
        Normal = 1,
        TimeLimit = 2,
        PlayerQuit = 3,
    }
}
