using Tovrin.Delvora.Scenes.Gaming.Models;
using static Tovrin.Delvora.Scenes.Gaming.PhoenixAliasTransformInfoGivers.PhoenixSelection;

namespace Tovrin.Delvora.Scenes.Gaming.PhoenixAliasTransformInfoGivers;

/// <summary>
/// A full house: beside three of a kind the Phoenix pairs the single card; beside two pairs it completes the higher
/// pair to the triple, and the ghost offers the lower one instead.
/// </summary>
public sealed class FullHousePlayPhoenixAliasInfoGiver : IPhoenixAliasTransformInfoGiver
{
    public PhoenixAliasTransformInfo GiveInfo(List<GameCard> selectedCards)
    {
        var others = WithoutPhoenix(selectedCards);
        var single = others.GroupBy(card => card.Value).FirstOrDefault(sameValue => sameValue.Count() == 1);
        if (single is not null)
        {
            var card = single.First();
            return new PhoenixAliasTransformInfo(Sib(card) + 1, card.Value);
        }

        var byValueThenId = others.OrderBy(card => card.Value).ThenBy(card => card.Id, StringComparer.Ordinal).ToList();
        var hi = byValueThenId[^1];
        var lo = byValueThenId[0];
        return new PhoenixAliasTransformInfo(Sib(hi) + 1, hi.Value, Sib(lo), lo.Value, useGhost: true);
    }
}
