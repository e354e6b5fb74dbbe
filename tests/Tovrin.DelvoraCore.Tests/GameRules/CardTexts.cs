using System.Globalization;
using Tovrin.DelvoraCore.Cards;

namespace Tovrin.DelvoraCore.Tests.GameRules;

/// <summary>Cards written back in the short form that <see cref="TestCards"/> reads, a Phoenix standing for 7 as PH7.</summary>
public static class CardTexts
{
    public static string Of(IEnumerable<ICard> cards) => string.Join(" ", cards.Select(One));

    public static List<string> Of(IEnumerable<IEnumerable<ICard>> plays) => [.. plays.Select(Of)];

    private static string One(ICard card) => card.Color switch
    {
        CardColor.Phoenix => "PH" + card.Alias?.ToString(CultureInfo.InvariantCulture),
        CardColor.Dragon => "DR",
        CardColor.Mahjong => "MJ",
        CardColor.Dogs => "DO",
        _ => char.ToLowerInvariant(card.Color == CardColor.Black ? 'k' : card.Color.ToString()[0]) +
             card.Value.ToString(CultureInfo.InvariantCulture),
    };
}
