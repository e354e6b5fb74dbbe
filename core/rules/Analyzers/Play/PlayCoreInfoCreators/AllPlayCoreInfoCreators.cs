using Tovrin.DelvoraCore.Play;

namespace Tovrin.DelvoraCore.Analyzers.Play.PlayCoreInfoCreators;

public static class AllPlayCoreInfoCreators
{
    public static IPlayCoreInfoCreator GetBy(PlayType type, IPlayInfo previousPlayInfo) => type switch
    {
        PlayType.Unknown => new UnknownPlayCoreInfoCreator(),
        PlayType.Invalid => new InvalidPlayCoreInfoCreator(),
        PlayType.Empty => new EmptyPlayCoreInfoCreator(),
        PlayType.Dogs => new DogPlayCoreInfoCreator(),
        PlayType.Single => new SinglePlayCoreInfoCreator(previousPlayInfo),
        PlayType.Double => new DoublePlayCoreInfoCreator(),
        PlayType.Triple => new TriplePlayCoreInfoCreator(),
        PlayType.FullHouse => new FullHousePlayCoreInfoCreator(),
        PlayType.SimpleRow => new SimpleRowPlayCoreInfoCreator(),
        PlayType.DoublesInRow => new DoublesPlayCoreInfoCreator(),
        PlayType.Bomb4 => new Bomb4PlayCoreInfoCreator(),
        PlayType.BombRow => new BombRowPlayCoreInfoCreator(),
        _ => throw new UnimplementedPlayInfoCreator(type),
    };
}
