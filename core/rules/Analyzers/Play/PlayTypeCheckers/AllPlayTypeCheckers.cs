/*
 * Hands out the shared checker that decides whether cards form a given kind of play.
 * CheckedPlayCoreInfoCreator asks once, while a creator is being constructed, and keeps the
 * checker for its later Create calls.
 */
using Tovrin.DelvoraCore.Play;

namespace Tovrin.DelvoraCore.Analyzers.Play.PlayTypeCheckers;

public static class AllPlayTypeCheckers
{
    // The checkers keep nothing of a call, so one of each serves every check.
    private static readonly DogsPlayTypeChecker DogsChecker = new();
    private static readonly SinglePlayTypeChecker SingleChecker = new();
    private static readonly DoublePlayTypeChecker DoubleChecker = new();
    private static readonly TriplePlayTypeChecker TripleChecker = new();
    private static readonly FullHousePlayTypeChecker FullHouseChecker = new();
    private static readonly SimpleRowPlayTypeChecker SimpleRowChecker = new();
    private static readonly DoublesPlayTypeChecker DoublesInRowChecker = new();
    private static readonly Bomb4PlayTypeChecker Bomb4Checker = new();
    private static readonly BombRowPlayTypeChecker BombRowChecker = new();

    /// <summary>
    /// Empty, Unknown and Invalid have no checker and throw. A checked creator built for such a
    /// type fails in its constructor; held in a static field of AllPlayCoreInfoCreators, it would
    /// surface as a TypeInitializationException on first use of that class.
    /// </summary>
    public static IPlayTypeChecker GetBy(PlayType type) => type switch
    {
        PlayType.Dogs => DogsChecker,
        PlayType.Single => SingleChecker,
        PlayType.Double => DoubleChecker,
        PlayType.Triple => TripleChecker,
        PlayType.FullHouse => FullHouseChecker,
        PlayType.SimpleRow => SimpleRowChecker,
        PlayType.DoublesInRow => DoublesInRowChecker,
        PlayType.Bomb4 => Bomb4Checker,
        PlayType.BombRow => BombRowChecker,
        _ => throw new UnimplementedPlayInfoCreator(type),
    };
}
