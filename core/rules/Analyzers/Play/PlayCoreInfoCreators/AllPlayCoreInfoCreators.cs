using Tovrin.DelvoraCore.Play;

namespace Tovrin.DelvoraCore.Analyzers.Play.PlayCoreInfoCreators;

public static class AllPlayCoreInfoCreators
{
    // Every creator but the single's keeps nothing of a call, so one of each serves every classification.
    private static readonly UnknownPlayCoreInfoCreator Unknown = new();
    private static readonly InvalidPlayCoreInfoCreator Invalid = new();
    private static readonly EmptyPlayCoreInfoCreator Empty = new();
    private static readonly DogPlayCoreInfoCreator Dogs = new();
    private static readonly DoublePlayCoreInfoCreator Double = new();
    private static readonly TriplePlayCoreInfoCreator Triple = new();
    private static readonly FullHousePlayCoreInfoCreator FullHouse = new();
    private static readonly SimpleRowPlayCoreInfoCreator SimpleRow = new();
    private static readonly DoublesPlayCoreInfoCreator DoublesInRow = new();
    private static readonly Bomb4PlayCoreInfoCreator Bomb4 = new();
    private static readonly BombRowPlayCoreInfoCreator BombRow = new();

    // A single's height against an empty table is the same whatever else that play says: most singles are leads.
    private static readonly SinglePlayCoreInfoCreator SingleLead = new(PlayAnalyzer.EmptyTable);

    public static IPlayCoreInfoCreator GetBy(PlayType type, IPlayInfo previousPlayInfo) => type switch
    {
        PlayType.Unknown => Unknown,
        PlayType.Invalid => Invalid,
        PlayType.Empty => Empty,
        PlayType.Dogs => Dogs,
        PlayType.Single => previousPlayInfo.IsEmpty ? SingleLead : new SinglePlayCoreInfoCreator(previousPlayInfo),
        PlayType.Double => Double,
        PlayType.Triple => Triple,
        PlayType.FullHouse => FullHouse,
        PlayType.SimpleRow => SimpleRow,
        PlayType.DoublesInRow => DoublesInRow,
        PlayType.Bomb4 => Bomb4,
        PlayType.BombRow => BombRow,
        _ => throw new UnimplementedPlayInfoCreator(type),
    };
}
