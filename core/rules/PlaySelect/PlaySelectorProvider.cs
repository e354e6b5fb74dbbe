/*
 * Builds the selectors once, wires the composite ones to the simpler ones they draw on, and hands
 * out the one that fits a play type. Callers either read a selector from its property or go
 * through ProvideByType. The properties have no setters, so the wiring stays fixed after
 * construction.
 */
using Tovrin.DelvoraCore.Cards.Utilities;
using Tovrin.DelvoraCore.Play;
using Tovrin.DelvoraCore.PlaySelect.PlaySelectors;

namespace Tovrin.DelvoraCore.PlaySelect;

/// <summary>One selector of each kind of play, sharing one same-kind selector.</summary>
public class PlaySelectorProvider
{
    public static readonly PlaySelectorProvider Instance = new();

    public PlaySelectorProvider()
    {
        // The order matters: each selector is passed on through its property, which is null until
        // assigned. Building FullHouseSelector before DoubleSelector and TripleSelector would hand
        // it nulls.
        SameKindSelector = new SameKindSelector();
        SinglePlaySelector = new SinglePlaySelector();
        DoubleSelector = new DoubleSelector(SameKindSelector);
        TripleSelector = new TripleSelector(SameKindSelector);
        FullHouseSelector = new FullHouseSelector(DoubleSelector, TripleSelector);
        DoublesInRowSelector = new DoublesInRowSelector(DoubleSelector);
        SingleRowSelector = new SingleRowSelector();
        Bomb4Selector = new Bomb4Selector(SameKindSelector);
        BombRowSelector = new BombRowSelector(SingleRowSelector, new CardListFilter());
        BombSelector = new BombSelector(Bomb4Selector, BombRowSelector);
    }

    public SameKindSelector SameKindSelector { get; }

    public SinglePlaySelector SinglePlaySelector { get; }

    public DoubleSelector DoubleSelector { get; }

    public TripleSelector TripleSelector { get; }

    public FullHouseSelector FullHouseSelector { get; }

    public DoublesInRowSelector DoublesInRowSelector { get; }

    public SingleRowSelector SingleRowSelector { get; }

    public Bomb4Selector Bomb4Selector { get; }

    public BombRowSelector BombRowSelector { get; }

    /// <summary>
    /// Built from both bomb selectors and reached only through this property, since ProvideByType
    /// returns the selector of one bomb kind.
    /// </summary>
    public BombSelector BombSelector { get; }

    /// <summary>
    /// Unknown, Invalid, Empty and Dogs have no selector and throw, so callers must deal with those
    /// types first. Being virtual, the mapping can be replaced in a subclass.
    /// </summary>
    public virtual ISpecificPlaySelector ProvideByType(PlayType playType) => playType switch
    {
        PlayType.Single => SinglePlaySelector,
        PlayType.Double => DoubleSelector,
        PlayType.Triple => TripleSelector,
        PlayType.FullHouse => FullHouseSelector,
        PlayType.SimpleRow => SingleRowSelector,
        PlayType.DoublesInRow => DoublesInRowSelector,
        PlayType.Bomb4 => Bomb4Selector,
        PlayType.BombRow => BombRowSelector,
        _ => throw new ArgumentException("Invalid play type for PlaySelectorProvider.ProvideByType. Type given: " + playType),
    };
}
