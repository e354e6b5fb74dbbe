using System.Globalization;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Play;

namespace Tovrin.DelvoraCore.Tests;

/// <summary>
/// Hands written as text over the shared deck cards: a colour letter (b blue, r red, k black, g green) and
/// a value 2 to 14, or Mahjong, Dogs, Phoenix, Dragon. "r3 k4 b5 Phoenix".
/// </summary>
public static class Hands
{
    public static List<ICard> Of(string text) =>
        text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Card).ToList();

    public static ICard Card(string token)
    {
        var id = token switch
        {
            "Mahjong" or "Dogs" or "Phoenix" or "Dragon" => token.ToLowerInvariant(),
            _ => ColorName(token[0]) + token[1..],
        };
        return Tovrin.DelvoraCore.Cards.Card.CardFactory.AllCards.Single(card => card.Id == id);
    }

    /// <summary>A play as "Type v v v", the Phoenix written as P followed by the value it stands for.</summary>
    public static string Describe(PlayInfoCards play) =>
        play.PlayInfo.Type + " " + Describe(play.Cards);

    public static string Describe(IEnumerable<ICard> cards) =>
        string.Join(" ", cards.Select(card => card.IsPhoenix
            ? "P" + (card.Alias is { } alias ? alias.ToString(CultureInfo.InvariantCulture) : string.Empty)
            : card.Value.ToString(CultureInfo.InvariantCulture)));

    private static string ColorName(char letter) => letter switch
    {
        'b' => "blue",
        'r' => "red",
        'k' => "black",
        'g' => "green",
        _ => throw new ArgumentException("Unknown colour letter: " + letter),
    };
}
