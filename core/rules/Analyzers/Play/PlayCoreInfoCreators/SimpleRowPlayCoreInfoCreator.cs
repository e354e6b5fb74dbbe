using Tovrin.DelvoraCore.Play;

namespace Tovrin.DelvoraCore.Analyzers.Play.PlayCoreInfoCreators;

public sealed class SimpleRowPlayCoreInfoCreator() : CheckedPlayCoreInfoCreator(PlayType.SimpleRow)
{
    protected override PlayCoreInfo CreateChecked<TC>(IReadOnlyList<TC> cards) =>
        Valid(cards, ValuesWithAlias(cards, "SimpleRowPlayCoreInfoCreator needs a phoenix with alias").Max());
}
