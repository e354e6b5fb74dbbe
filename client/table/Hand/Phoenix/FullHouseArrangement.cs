using Tovrin.Delvora.Scenes.Gaming.Models;
using Tovrin.DelvoraCore.Cards;

namespace Tovrin.Delvora.Scenes.Gaming.PhoenixAliasTransformInfoGivers;

/// <summary>
/// Orders a full house for the table: the pair first, then the triple. A Phoenix that completes the pair stands
/// first; one that completes the triple stands among the triple's cards.
/// </summary>
public static class FullHouseArrangement
{
    public static void RefreshMyCardsWithFullHouse(List<GameCard> list, float tripleNum)
    {
        var tripleValue = (int)tripleNum;
        var arranged = new List<GameCard>(list.Count);
        GameCard? phoenix = null;
        var tripleCount = 0;
        foreach (var card in list)
        {
            if (card.Value == tripleValue)
            {
                arranged.Add(card);
                tripleCount++;
            }
            else if (card.Value == CardInformation.PhoenixNumber)
            {
                phoenix = card;
            }
            else
            {
                arranged.Insert(0, card);
            }
        }

        if (phoenix is not null)
            arranged.Insert(tripleCount == 3 ? 0 : list.Count - 2, phoenix);
        list.Clear();
        list.AddRange(arranged);
    }
}
