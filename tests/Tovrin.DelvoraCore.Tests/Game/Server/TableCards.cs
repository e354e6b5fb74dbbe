/*
 * Turns short text codes into CardElement objects for the server tests. List splits the text and
 * passes each code to Of, which matches the special cards first and reads the rest as a colour
 * letter, resolved by ColorOf, and a number.
 */
using System.Globalization;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Elements;

namespace Tovrin.DelvoraCore.Tests.Game.Server;

/// <summary>Short card names for fixtures: k7 black 7, b14 blue ace, g2, r10; mj, dg, ph (ph7 with alias), dr.</summary>
internal static class TableCards
{
    /// <summary>
    /// A ph code takes its alias from the digits after it: ph7 gives 7, plain ph gives 0.
    /// </summary>
    public static CardElement Of(string code) => code switch
    {
        "mj" => new CardElement(CardInformation.MahjongValue, CardColor.Mahjong, 0),
        "dg" => new CardElement(CardInformation.DogsNumber, CardColor.Dogs, 0),
        "dr" => new CardElement(CardInformation.DragonNumber, CardColor.Dragon, 0),
        _ when code.StartsWith("ph", StringComparison.Ordinal) => new CardElement(CardInformation.PhoenixNumber, CardColor.Phoenix,
            code.Length > 2 ? int.Parse(code[2..], CultureInfo.InvariantCulture) : 0),
        _ => new CardElement(int.Parse(code[1..], CultureInfo.InvariantCulture), ColorOf(code[0]), 0),
    };

    /// <summary>
    /// Empty entries are dropped, so an empty string gives an empty hand.
    /// </summary>
    public static List<CardElement> List(string codes) =>
        [.. codes.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Of)];

    private static CardColor ColorOf(char letter) => letter switch
    {
        'k' => CardColor.Black,
        'b' => CardColor.Blue,
        'g' => CardColor.Green,
        'r' => CardColor.Red,
        'x' => CardColor.Unknown,
        _ => throw new ArgumentException("Unknown colour letter " + letter),
    };
}
