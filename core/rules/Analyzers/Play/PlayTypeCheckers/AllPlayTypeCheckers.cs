using Tovrin.DelvoraCore.Play;

namespace Tovrin.DelvoraCore.Analyzers.Play.PlayTypeCheckers;

public static class AllPlayTypeCheckers
{
    public static IPlayTypeChecker GetBy(PlayType type) => type switch
    {
        PlayType.Dogs => new DogsPlayTypeChecker(),
        PlayType.Single => new SinglePlayTypeChecker(),
        PlayType.Double => new DoublePlayTypeChecker(),
        PlayType.Triple => new TriplePlayTypeChecker(),
        PlayType.FullHouse => new FullHousePlayTypeChecker(),
        PlayType.SimpleRow => new SimpleRowPlayTypeChecker(),
        PlayType.DoublesInRow => new DoublesPlayTypeChecker(),
        PlayType.Bomb4 => new Bomb4PlayTypeChecker(),
        PlayType.BombRow => new BombRowPlayTypeChecker(),
        _ => throw new UnimplementedPlayInfoCreator(type),
    };
}
