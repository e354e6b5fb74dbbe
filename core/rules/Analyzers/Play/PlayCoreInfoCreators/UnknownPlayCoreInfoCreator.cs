/*
 * Implements the interface directly, because AllPlayTypeCheckers has no checker for Unknown and
 * the checked base class would throw on construction.
 */
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Play;

namespace Tovrin.DelvoraCore.Analyzers.Play.PlayCoreInfoCreators;

public sealed class UnknownPlayCoreInfoCreator : IPlayCoreInfoCreator
{
    public PlayCoreInfo Create<TC>(IReadOnlyList<TC> cards) where TC : ICard => PlayCoreInfo.CreateUnknown();
}
