using Tovrin.Delvora.Scenes.Gaming.Models;
using static Tovrin.Delvora.Scenes.Gaming.PhoenixAliasTransformInfoGivers.PhoenixSelection;

namespace Tovrin.Delvora.Scenes.Gaming.PhoenixAliasTransformInfoGivers;

/// <summary>A pair or a triple: the Phoenix joins the cards of its value.</summary>
public sealed class DoubleAndTriplePlayPhoenixAliasInfoGiver : IPhoenixAliasTransformInfoGiver
{
    public PhoenixAliasTransformInfo GiveInfo(List<GameCard> selectedCards)
    {
        var last = WithoutPhoenix(selectedCards)[^1];
        return new PhoenixAliasTransformInfo(Sib(last), last.Value);
    }
}
