/*
 * Implementations build the core of one play type; AllPlayCoreInfoCreators.GetBy picks the one to
 * use.
 */
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Play;

namespace Tovrin.DelvoraCore.Analyzers.Play.PlayCoreInfoCreators;

public interface IPlayCoreInfoCreator
{
    PlayCoreInfo Create<TC>(IReadOnlyList<TC> cards) where TC : ICard;
}
