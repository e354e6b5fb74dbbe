using Tovrin.Delvora.Scenes.Gaming.Models;
using Tovrin.DelvoraCore.Cards;
using static Tovrin.Delvora.Scenes.Gaming.PhoenixAliasTransformInfoGivers.PhoenixSelection;

namespace Tovrin.Delvora.Scenes.Gaming.PhoenixAliasTransformInfoGivers;

/// <summary>
/// A straight: the Phoenix fills a gap of one value; without a gap it extends the straight above its highest card
/// (below its lowest when that is the ace), and the ghost offers the other end where there is one.
/// </summary>
public sealed class SimpleRowPlayPhoenixAliasInfoGiver : IPhoenixAliasTransformInfoGiver
{
    private const int Ace = 14;
    private const int LowestCardWithALowerEnd = 3;

    public PhoenixAliasTransformInfo GiveInfo(List<GameCard> selectedCards)
    {
        var others = WithoutPhoenix(selectedCards);
        if (others.Count == 0)
            throw new NullReferenceException("Alias should not be null");
        for (var i = 1; i < others.Count; i++)
        {
            var below = others[i - 1];
            if (others[i].Value - below.Value == 2)
                return new PhoenixAliasTransformInfo(Sib(below), below.Value + 1);
        }

        var lowest = others[0];
        var highest = others[^1];
        if (highest.Value == Ace)
            return new PhoenixAliasTransformInfo(Sib(lowest) + 1, lowest.Value - 1);
        if (lowest.Value < LowestCardWithALowerEnd)
            return new PhoenixAliasTransformInfo(Sib(highest), highest.Value + 1);
        var ghostEnd = selectedCards[0];
        return new PhoenixAliasTransformInfo(Sib(highest), highest.Value + 1, Sib(ghostEnd) + 1, ghostEnd.Value - 1, useGhost: true);
    }
}
