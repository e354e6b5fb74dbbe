/*
 * Maps the type of the table play to the shared checker that decides whether a hand can answer it
 * with the wished value. MustNumberAnalyzer asks here with playInfo.Type and runs Check on the
 * result.
 */
using Tovrin.DelvoraCore.Play;

namespace Tovrin.DelvoraCore.Analyzers.MustNumber;

public static class AllMustNumberCheckers
{
    /// <summary>
    /// Types without an arm, such as Unknown and Invalid, throw, so a new PlayType needs its arm
    /// here before a hand can be checked against it.
    /// </summary>
    public static IMustNumberPlayChecker GetCheckerByPlayType(PlayType type) => type switch
    {
        PlayType.Empty or PlayType.Dogs => EmptyOrDogsPlayTypeMustNumberChecker.Instance,
        PlayType.Single => SinglePlayTypeMustNumberChecker.Instance,
        PlayType.Double => DoublePlayTypeMustNumberChecker.Instance,
        PlayType.Triple => TriplePlayTypeMustNumberChecker.Instance,
        PlayType.FullHouse => FullHousePlayTypeMustNumberChecker.Instance,
        PlayType.SimpleRow => SimpleRowPlayTypeMustNumberChecker.Instance,
        PlayType.DoublesInRow => DoublesPlayTypeMustNumberChecker.Instance,
        PlayType.Bomb4 => Bomb4PlayTypeMustNumberChecker.Instance,
        PlayType.BombRow => BombRowPlayTypeMustNumberChecker.Instance,
        _ => throw new NotImplementedException("Must Number checker for type : " + type),
    };
}
