/*
 * Ranks a one-colour row by its highest card; plain values suffice, as the checker lets no Phoenix
 * through.
 */
using Tovrin.DelvoraCore.Play;

namespace Tovrin.DelvoraCore.Analyzers.Play.PlayCoreInfoCreators;

public sealed class BombRowPlayCoreInfoCreator() : CheckedPlayCoreInfoCreator(PlayType.BombRow)
{
    protected override PlayCoreInfo CreateChecked<TC>(IReadOnlyList<TC> cards) => Valid(cards, cards.Max(card => card.Value));
}
