/*
 * Win comes with a winning team index, Tie with none.
 */
namespace Tovrin.DelvoraCore.Server.State;

public enum GameEndType
{
    Win = 1,
    Tie = 2,
}
