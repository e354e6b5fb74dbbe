/*
 * Maps the type of the table play to the beater that lists its answers, which is how
 * PlayBeater.GetAllBeatings finds one. The beaters and their selectors are static, so creating
 * another provider builds no new ones. Beaters for plays that are no bombs take the general bomb
 * selector beside that of their own type.
 */
using Tovrin.DelvoraCore.Beat.SpecificPlayBeaters;
using Tovrin.DelvoraCore.Play;
using Tovrin.DelvoraCore.PlaySelect;

namespace Tovrin.DelvoraCore.Beat;

/// <summary>The beater of each type of table play; every provider hands out the same process-wide beaters.</summary>
public class SpecificPlayBeaterProvider
{
    // Declaration order is construction order: every beater draws on this one selector graph.
    private static readonly PlaySelectorProvider PlaySelectorProvider = new();

    private static readonly SameKindExceptBombPlayBeater SameKindExceptBombPlayBeater =
        new(PlaySelectorProvider.SameKindSelector, PlaySelectorProvider.BombSelector);

    private static readonly SinglePlayBeater SinglePlayBeater =
        new(PlaySelectorProvider.SinglePlaySelector, PlaySelectorProvider.BombSelector);

    /// <summary>
    /// This field and the next must stay below SameKindExceptBombPlayBeater: static fields are
    /// initialised in textual order, so from above it they would receive null.
    /// </summary>
    private static readonly DoublePlayBeater DoublePlayBeater = new(SameKindExceptBombPlayBeater);

    private static readonly TriplePlayBeater TriplePlayBeater = new(SameKindExceptBombPlayBeater);

    private static readonly FullHousePlayBeater FullHousePlayBeater =
        new(PlaySelectorProvider.FullHouseSelector, PlaySelectorProvider.BombSelector);

    private static readonly DoublesInRowPlayBeater DoublesInRowPlayBeater =
        new(PlaySelectorProvider.DoublesInRowSelector, PlaySelectorProvider.BombSelector);

    private static readonly SimpleRowPlayBeater SimpleRowPlayBeater =
        new(PlaySelectorProvider.SingleRowSelector, PlaySelectorProvider.BombSelector);

    /// <summary>
    /// A four of a kind is beaten only by a higher one or a straight flush, hence the row selector
    /// in place of the general bomb selector.
    /// </summary>
    private static readonly Bomb4PlayBeater Bomb4PlayBeater =
        new(PlaySelectorProvider.Bomb4Selector, PlaySelectorProvider.BombRowSelector);

    private static readonly BombRowPlayBeater BombRowPlayBeater = new(PlaySelectorProvider.BombRowSelector);

    /// <summary>
    /// Empty, Dogs and other types outside the eight listed throw, although PlayBeater.DoesBeatPlay
    /// accepts Empty and Dogs. Leads must therefore be handled before answers are asked for.
    /// </summary>
    public virtual ISpecificPlayBeater ProvideByType(PlayType playType) => playType switch
    {
        PlayType.Single => SinglePlayBeater,
        PlayType.Double => DoublePlayBeater,
        PlayType.Triple => TriplePlayBeater,
        PlayType.FullHouse => FullHousePlayBeater,
        PlayType.SimpleRow => SimpleRowPlayBeater,
        PlayType.DoublesInRow => DoublesInRowPlayBeater,
        PlayType.Bomb4 => Bomb4PlayBeater,
        PlayType.BombRow => BombRowPlayBeater,
        _ => throw new ArgumentException("SpecificPlayBeaterProvider.ProvideByType Illegal type: " + playType),
    };
}
