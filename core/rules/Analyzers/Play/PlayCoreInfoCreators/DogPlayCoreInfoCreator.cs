/*
 * Gives the Dogs the fixed height CardInformation.DogsNumber once the checker has accepted the
 * play, without reading a card's value.
 */
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Play;

namespace Tovrin.DelvoraCore.Analyzers.Play.PlayCoreInfoCreators;

public sealed class DogPlayCoreInfoCreator() : CheckedPlayCoreInfoCreator(PlayType.Dogs)
{
    protected override PlayCoreInfo CreateChecked<TC>(IReadOnlyList<TC> cards) => Valid(cards, CardInformation.DogsNumber);
}
