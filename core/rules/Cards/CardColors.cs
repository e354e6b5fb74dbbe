/*
 * Lists the four plain colours, as a new list per call.
 */
namespace Tovrin.DelvoraCore.Cards;

public static class CardColors
{
    public static List<CardColor> GetFourMain() => [CardColor.Black, CardColor.Blue, CardColor.Green, CardColor.Red];
}
