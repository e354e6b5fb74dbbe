/*
 * Tells a won game from a tied one; 0 names neither.
 */
namespace Tovrin.DelvoraCore.Gaming;

public partial class GameEndedInfo
{
    public enum EndType
    {
        Win = 1,
        Tie = 2,
    }
}
