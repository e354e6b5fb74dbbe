using System.Globalization;
using Tovrin.DelvoraCore.Cards;

namespace Tovrin.Testing;

/// <summary>
/// Short card texts for test tables: b blue, r red, k black, g green with the value (r5, k14),
/// MJ Mahjong, DO Dogs, DR Dragon, PH the Phoenix, PH7 a Phoenix copy standing for 7.
/// Plain cards are the deck's shared objects.
/// </summary>
public static class TestCards
{
    public static List<ICard> Parse(string text) =>
        [.. text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(One)];

    public static ICard One(string token) => token switch
    {
        "MJ" => Deck(CardInformation.MahjongId),
        "DO" => Deck(CardInformation.DogsId),
        "DR" => Deck(CardInformation.DragonId),
        "PH" => Deck(CardInformation.PhoenixId),
        _ when token.StartsWith("PH", StringComparison.Ordinal) => Card.CardFactory.Phoenix(Number(token[2..])),
        _ => Deck(ColorName(token[0]) + token[1..]),
    };

    private static ICard Deck(string id) => Card.CardFactory.idToCard[id];

    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    private static string ColorName(char letter) => letter switch
    {
        'b' => "blue",
        'r' => "red",
        'k' => "black",
        'g' => "green",
        _ => throw new ArgumentException("Unknown colour letter " + letter),
    };
}
