using Tovrin.DelvoraCore.Cards;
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

    // Against a table play a single reads only whether it is the Dragon or the Dogs, and its height: one creator of
    // each serves every answer, the heights in half values (the Phoenix's), the Dragon and the Dogs in their own.
    private const int DragonSlot = 0;
    private const int DogsSlot = 1;
    private const int HeightSlots = 2 * CardInformation.DragonNumber + 2;
    private static readonly SinglePlayCoreInfoCreator?[] SinglesAgainst = new SinglePlayCoreInfoCreator?[HeightSlots + 2];

    public static IPlayCoreInfoCreator GetBy(PlayType type, IPlayInfo previousPlayInfo) => type switch
    {
        PlayType.Unknown => Unknown,
        PlayType.Invalid => Invalid,
        PlayType.Empty => Empty,
        PlayType.Dogs => Dogs,
        PlayType.Single => previousPlayInfo.IsEmpty ? SingleLead : SingleAgainst(previousPlayInfo),
        PlayType.Double => Double,
        PlayType.Triple => Triple,
        PlayType.FullHouse => FullHouse,
        PlayType.SimpleRow => SimpleRow,
        PlayType.DoublesInRow => DoublesInRow,
        PlayType.Bomb4 => Bomb4,
        PlayType.BombRow => BombRow,
        _ => throw new UnimplementedPlayInfoCreator(type),
    };

    private static SinglePlayCoreInfoCreator SingleAgainst(IPlayInfo previousPlayInfo)
    {
        var half = previousPlayInfo.Max * 2;
        var slot = previousPlayInfo.IsValidDragonPlay ? DragonSlot
            : previousPlayInfo.IsDogs ? DogsSlot
            : half >= 0 && half < HeightSlots && half == (int)half ? 2 + (int)half
            : -1;
        return slot < 0
            ? new SinglePlayCoreInfoCreator(previousPlayInfo)
            : SinglesAgainst[slot] ??= new SinglePlayCoreInfoCreator(previousPlayInfo);
    }
}
