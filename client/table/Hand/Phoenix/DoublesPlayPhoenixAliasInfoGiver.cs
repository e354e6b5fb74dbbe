using Tovrin.Delvora.Scenes.Gaming.Models;
using static Tovrin.Delvora.Scenes.Gaming.PhoenixAliasTransformInfoGivers.PhoenixSelection;

namespace Tovrin.Delvora.Scenes.Gaming.PhoenixAliasTransformInfoGivers;

/// <summary>Consecutive pairs: the Phoenix pairs the card without a partner and stands just before it.</summary>
public sealed class DoublesPlayPhoenixAliasInfoGiver : IPhoenixAliasTransformInfoGiver
{
    public PhoenixAliasTransformInfo GiveInfo(List<GameCard> selectedCards)
    {
        var others = WithoutPhoenix(selectedCards);
        GameCard? unpaired = null;
        for (var k = 1; k < selectedCards.Count; k += 2)
        {
            if (k + 1 == selectedCards.Count)
            {
                unpaired = others[^1];
            }
            else if (others[k - 1].Value != others[k].Value)
            {
                unpaired = others[k - 1];
                break;
            }
        }

        // The target counts places with the Phoenix still at its old index, so the card's own index is the place
        // just before it whichever side the Phoenix comes from.
        return unpaired is null ? new PhoenixAliasTransformInfo(-1, -1) : new PhoenixAliasTransformInfo(Sib(unpaired), unpaired.Value);
    }
}
