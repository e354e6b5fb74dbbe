/*
 * Builds card objects for tests from short text. Of splits a hand at the spaces and sends each
 * piece to Card, which recognises the special cards itself and uses Value and Color for the rest.
 */
using System.Globalization;
using Tovrin.DelvoraCore.Cards;

namespace Tovrin.DelvoraCore.Tests.Gaming;

/// <summary>Cards written as in a hand record: "5b" blue five, "10r", "Jk" black jack, "Ag"; MJ, DOG, PHX (PHX9 with alias 9), DRG.</summary>
internal static class TestCards
{
    public static List<ICard> Of(string cards) =>
        cards.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Card).ToList();

    /// <summary>
    /// The arms are tried from the top, so special cards are settled before the last arm, which
    /// reads the final letter as colour and the rest as value: "10r" gives 10 and red. "PHX9" gives
    /// a Phoenix with 9, while a bare "PHX" never reaches the number parser.
    /// </summary>
    public static ICard Card(string card) => card switch
    {
        "MJ" => Cards.Card.CardFactory.Create(CardInformation.MahjongValue, CardColor.Mahjong),
        "DOG" => Cards.Card.CardFactory.Create(CardInformation.DogsNumber, CardColor.Dogs),
        "DRG" => Cards.Card.CardFactory.Dragon(),
        "PHX" => Cards.Card.CardFactory.Phoenix(null),
        _ when card.StartsWith("PHX", StringComparison.Ordinal) =>
            Cards.Card.CardFactory.Phoenix(int.Parse(card[3..], CultureInfo.InvariantCulture)),
        _ => Cards.Card.CardFactory.Create(Value(card[..^1]), Color(card[^1])),
    };

    /// <summary>
    /// Anything but the four letters must be a whole number, otherwise int.Parse throws; the range
    /// is not checked here.
    /// </summary>
    private static int Value(string value) => value switch
    {
        "J" => 11,
        "Q" => 12,
        "K" => 13,
        "A" => 14,
        _ => int.Parse(value, CultureInfo.InvariantCulture),
    };

    private static CardColor Color(char color) => color switch
    {
        'b' => CardColor.Blue,
        'r' => CardColor.Red,
        'k' => CardColor.Black,
        'g' => CardColor.Green,
        _ => throw new ArgumentOutOfRangeException(nameof(color), color, "Unknown colour letter"),
    };
}
