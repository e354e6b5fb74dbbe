/*
 * Builds one named object per card through Card.CardFactory.Create, so that code can write out a
 * hand by name. The fields are filled together, at or before the first use of one, and the
 * factory's own static fields, its deck among them, are filled on the way. A named card equals its
 * twin in the deck under Card.Equals while their fields match, but ReferenceEquals tells the two
 * apart. The fields are readonly and the cards are not: an alias set on one is seen by all code
 * using that name, so change a Copy instead.
 */
namespace Tovrin.DelvoraCore.Cards;

/// <summary>The 56 cards by name; objects of their own, apart from the deck of <see cref="Card.CardFactory"/>.</summary>
public static class AllCards
{
    /// <summary>
    /// A plain card takes its id from colour and value, here black2, and its points from the value
    /// alone: 5 gives 5, 10 and 13 give 10, the rest 0. One colour adds up to 25 points.
    /// </summary>
    public static readonly Card Black2 = Card.CardFactory.Create(2, CardColor.Black);
    public static readonly Card Black3 = Card.CardFactory.Create(3, CardColor.Black);
    public static readonly Card Black4 = Card.CardFactory.Create(4, CardColor.Black);
    public static readonly Card Black5 = Card.CardFactory.Create(5, CardColor.Black);
    public static readonly Card Black6 = Card.CardFactory.Create(6, CardColor.Black);
    public static readonly Card Black7 = Card.CardFactory.Create(7, CardColor.Black);
    public static readonly Card Black8 = Card.CardFactory.Create(8, CardColor.Black);
    public static readonly Card Black9 = Card.CardFactory.Create(9, CardColor.Black);
    public static readonly Card Black10 = Card.CardFactory.Create(10, CardColor.Black);
    public static readonly Card Black11 = Card.CardFactory.Create(11, CardColor.Black);
    public static readonly Card Black12 = Card.CardFactory.Create(12, CardColor.Black);
    public static readonly Card Black13 = Card.CardFactory.Create(13, CardColor.Black);
    public static readonly Card Black14 = Card.CardFactory.Create(14, CardColor.Black);

    /// <summary>
    /// Only the two arguments decide the card; the field name is not checked against them, so a
    /// mistyped value would compile and hand out another card under this name.
    /// </summary>
    public static readonly Card Blue2 = Card.CardFactory.Create(2, CardColor.Blue);
    public static readonly Card Blue3 = Card.CardFactory.Create(3, CardColor.Blue);
    public static readonly Card Blue4 = Card.CardFactory.Create(4, CardColor.Blue);
    public static readonly Card Blue5 = Card.CardFactory.Create(5, CardColor.Blue);
    public static readonly Card Blue6 = Card.CardFactory.Create(6, CardColor.Blue);
    public static readonly Card Blue7 = Card.CardFactory.Create(7, CardColor.Blue);
    public static readonly Card Blue8 = Card.CardFactory.Create(8, CardColor.Blue);
    public static readonly Card Blue9 = Card.CardFactory.Create(9, CardColor.Blue);
    public static readonly Card Blue10 = Card.CardFactory.Create(10, CardColor.Blue);
    public static readonly Card Blue11 = Card.CardFactory.Create(11, CardColor.Blue);
    public static readonly Card Blue12 = Card.CardFactory.Create(12, CardColor.Blue);
    public static readonly Card Blue13 = Card.CardFactory.Create(13, CardColor.Blue);
    public static readonly Card Blue14 = Card.CardFactory.Create(14, CardColor.Blue);

    /// <summary>
    /// Red stands before green here, while the factory's deck and CardColors.GetFourMain put green
    /// first. The fields are reached by name, so this order does not affect a caller.
    /// </summary>
    public static readonly Card Red2 = Card.CardFactory.Create(2, CardColor.Red);
    public static readonly Card Red3 = Card.CardFactory.Create(3, CardColor.Red);
    public static readonly Card Red4 = Card.CardFactory.Create(4, CardColor.Red);
    public static readonly Card Red5 = Card.CardFactory.Create(5, CardColor.Red);
    public static readonly Card Red6 = Card.CardFactory.Create(6, CardColor.Red);
    public static readonly Card Red7 = Card.CardFactory.Create(7, CardColor.Red);
    public static readonly Card Red8 = Card.CardFactory.Create(8, CardColor.Red);
    public static readonly Card Red9 = Card.CardFactory.Create(9, CardColor.Red);
    public static readonly Card Red10 = Card.CardFactory.Create(10, CardColor.Red);
    public static readonly Card Red11 = Card.CardFactory.Create(11, CardColor.Red);
    public static readonly Card Red12 = Card.CardFactory.Create(12, CardColor.Red);
    public static readonly Card Red13 = Card.CardFactory.Create(13, CardColor.Red);
    public static readonly Card Red14 = Card.CardFactory.Create(14, CardColor.Red);

    /// <summary>
    /// Thirteen values in each of four colours make 52 cards; the four special cards below complete
    /// the 56.
    /// </summary>
    public static readonly Card Green2 = Card.CardFactory.Create(2, CardColor.Green);
    public static readonly Card Green3 = Card.CardFactory.Create(3, CardColor.Green);
    public static readonly Card Green4 = Card.CardFactory.Create(4, CardColor.Green);
    public static readonly Card Green5 = Card.CardFactory.Create(5, CardColor.Green);
    public static readonly Card Green6 = Card.CardFactory.Create(6, CardColor.Green);
    public static readonly Card Green7 = Card.CardFactory.Create(7, CardColor.Green);
    public static readonly Card Green8 = Card.CardFactory.Create(8, CardColor.Green);
    public static readonly Card Green9 = Card.CardFactory.Create(9, CardColor.Green);
    public static readonly Card Green10 = Card.CardFactory.Create(10, CardColor.Green);
    public static readonly Card Green11 = Card.CardFactory.Create(11, CardColor.Green);
    public static readonly Card Green12 = Card.CardFactory.Create(12, CardColor.Green);
    public static readonly Card Green13 = Card.CardFactory.Create(13, CardColor.Green);
    public static readonly Card Green14 = Card.CardFactory.Create(14, CardColor.Green);

    /// <summary>
    /// A special value is accepted only with its own colour: value 1 with Red would make Create
    /// throw, which surfaces as a TypeInitializationException.
    /// </summary>
    public static readonly Card Mahjong = Card.CardFactory.Create(CardInformation.MahjongValue, CardColor.Mahjong);
    /// <summary>
    /// The value -1 sorts the Dogs below the other 55 cards.
    /// </summary>
    public static readonly Card Dogs = Card.CardFactory.Create(CardInformation.DogsNumber, CardColor.Dogs);
    /// <summary>
    /// Made without an alias and worth -25 points; for a Phoenix standing for 7,
    /// CardFactory.Phoenix(7) gives a separate object.
    /// </summary>
    public static readonly Card Phoenix = Card.CardFactory.Create(CardInformation.PhoenixNumber, CardColor.Phoenix);
    /// <summary>
    /// Its 25 points cancel the Phoenix's -25, so the whole deck is worth the 100 points of the
    /// four colours.
    /// </summary>
    public static readonly Card Dragon = Card.CardFactory.Create(CardInformation.DragonNumber, CardColor.Dragon);
}
