/*
 * Runs two checks over 1500 random trials. Each play that the selector lists must, when the
 * analyzer classifies it afresh, have the kind, height and length asked for and use only cards
 * from the hand. Whether a wished number can be played is worked out from the listed answers and
 * compared with MustNumberAnalyzer. The draws come from one seeded generator, so adding, dropping
 * or reordering a draw changes the later trials.
 */
using Tovrin.DelvoraCore.Tests.GameRules;
using Tovrin.DelvoraCore.Analyzers;
using Tovrin.DelvoraCore.Beat;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Play;
using Tovrin.DelvoraCore.PlaySelect.PlaySelectors;

namespace Tovrin.DelvoraCore.Tests.GameRules.PlaySelect.PlaySelectors;

/// <summary>Random seeded hands over the deck's shared cards, so that a failure reproduces.</summary>
public class SearchPropertyTests
{
    private static readonly PlayType[] Kinds =
    [
        PlayType.Single, PlayType.Double, PlayType.Triple, PlayType.FullHouse, PlayType.SimpleRow,
        PlayType.DoublesInRow, PlayType.Bomb4, PlayType.BombRow,
    ];

    [Fact]
    public void Searches_list_plays_of_their_kind_above_the_bound_agree_with_the_wish_and_change_no_card()
    {
        var random = new Random(20261227);
        var deck = Card.CardFactory.AllCards;
        // The hands hold the deck's own card objects, so a search that left an alias on the
        // Phoenix would alter this text.
        var deckBefore = deck.Select(card => card.ToString()).ToList();
        var selector = new PlaySelector();

        for (var trial = 0; trial < 1500; trial++)
        {
            var hand = RandomHand(random, deck);
            foreach (var kind in Kinds)
            {
                var greaterThan = random.Next(0, 14);
                var rowSize = RandomRowSize(random, kind);
                foreach (var play in selector.Select(hand, kind, greaterThan, rowSize))
                {
                    AssertListedPlay(hand, play, kind, greaterThan, rowSize);
                }
            }

            var wish = RandomWish(random, hand);
            foreach (var table in TablePlays(random, deck))
            {
                AssertWishAgreesWithTheAnswers(hand, table, wish);
            }
        }

        Assert.Equal(deckBefore, deck.Select(card => card.ToString()));
    }

    private static void AssertListedPlay(List<ICard> hand, List<ICard> play, PlayType kind, int greaterThan, int rowSize)
    {
        var context = kind + " > " + greaterThan + " in " + CardTexts.Of(hand) + ": " + CardTexts.Of(play);
        // Against a table play of the kind, a Phoenix single lies half above the bound.
        var info = PlayAnalyzer.FindPlayInfo(play, 0, new PlayInfo(1, kind, greaterThan, 0, 0, false, false));

        // A straight in one colour is also listed as a SimpleRow, but the analyzer names it
        // BombRow. Only this direction is allowed: a play listed as a BombRow must be classified
        // as one.
        var classifiedAs = kind == PlayType.SimpleRow && info.Type == PlayType.BombRow ? PlayType.SimpleRow : info.Type;
        Assert.True(classifiedAs == kind, context + " classified as " + info.Type);
        Assert.True(info.Max > greaterThan, context + " has height " + info.Max);
        Assert.True(rowSize == 0 || info.NumOfCards == (kind == PlayType.DoublesInRow ? 2 * rowSize : rowSize), context);
        // The alias is left out here, since the Phoenix in a play may carry one that the held card
        // does not.
        Assert.True(play.All(card => hand.Exists(held => held.ValueColorEquals(card))), context + " uses a card not held");
        Assert.True(play.Select(card => card.Id).Distinct().Count() == play.Count, context + " uses a card twice");
    }

    private static void AssertWishAgreesWithTheAnswers(List<ICard> hand, IPlayInfo table, byte wish)
    {
        // A copy of the table play with the wish as its MustNumber; type, height and count stay,
        // as they decide what beats it.
        var withWish = new PlayInfo(table.NumOfCards, table.Type, table.Max, wish, 0, false, false);
        // On an empty table or the Dogs a card of the wished value can simply be led, so holding
        // one is enough. Otherwise some answer must contain it. Value is compared, not alias, so a
        // Phoenix standing for the wish does not count.
        var canPlayWish = table.Type is PlayType.Empty or PlayType.Dogs
            ? hand.Exists(card => card.Value == wish)
            : PlayBeater.Instance.GetAllBeatings(hand, withWish).Exists(answer => answer.Cards.Any(card => card.Value == wish));

        Assert.True(canPlayWish == MustNumberAnalyzer.Instance.CheckPossiblePlaysWithWishedNumber(hand, withWish),
            "wish " + wish + " against " + table.Type + " " + table.Max + "/" + table.NumOfCards + " with " + CardTexts.Of(hand));
    }

    private static List<ICard> RandomHand(Random random, IReadOnlyList<ICard> deck) =>
        [.. deck.OrderBy(_ => random.Next()).Take(random.Next(6, 15))];

    private static int RandomRowSize(Random random, PlayType kind) => kind switch
    {
        PlayType.SimpleRow or PlayType.BombRow => random.Next(2) == 0 ? 0 : random.Next(5, 9),
        PlayType.DoublesInRow => random.Next(2) == 0 ? 0 : random.Next(2, 5),
        _ => 0,
    };

    /// <summary>Mostly a value the hand holds, so that the obligation is in question.</summary>
    private static byte RandomWish(Random random, List<ICard> hand)
    {
        var held = hand.Where(card => card.Value is >= 2 and <= 14).ToList();
        // Three times in four this is a held value, and a value held twice is twice as likely;
        // otherwise, or with no such card, it is any from 2 to 14.
        return (byte)(held.Count > 0 && random.Next(4) > 0 ? held[random.Next(held.Count)].Value : random.Next(2, 15));
    }

    /// <summary>An empty table, the Dogs, and of each kind a play that another hand leads.</summary>
    private static IEnumerable<IPlayInfo> TablePlays(Random random, IReadOnlyList<ICard> deck)
    {
        yield return PlayInfo.CreateEmpty(0);
        yield return PlayInfo.CreateDogs(0);
        foreach (var kind in Kinds)
        {
            var plays = new PlaySelector().Select(RandomHand(random, deck), kind, 0, 0);
            // A random hand may hold no play of the kind, such as a bomb, and then that table is
            // left out.
            if (plays.Count > 0)
            {
                yield return PlayInfoCards.From(plays[random.Next(plays.Count)]).PlayInfo;
            }
        }
    }
}
