using Tovrin.DelvoraCore.Analyzers.Play.PlayTypeCheckers;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Cards.Utilities;
using Tovrin.DelvoraCore.Extensions;
using Tovrin.DelvoraCore.PlayTools;

namespace Tovrin.DelvoraCore.PlaySelect.PlaySelectors;

/// <summary>Every group of equal ordinary cards of one size, a value's groups with the Phoenix after those without it.</summary>
public class SameKindSelector(ListPartCombinator listPartCombinator, CardListUtilizer cardListUtils)
{
    private const int CountedValues = CardInformation.DragonNumber + 1;

    public SameKindSelector() : this(new ListPartCombinator(), new CardListUtilizer())
    {
    }

    public ListPartCombinator ListPartCombinator { get; } = listPartCombinator;

    public CardListUtilizer CardListUtils { get; } = cardListUtils;

    /// <summary>Whether this and every part of it is the plain one, so that the shortcuts know how it lists groups.</summary>
    public bool IsAsBuilt => GetType() == typeof(SameKindSelector) && PartsAsBuilt;

    // The counts list as the plain grouping and choosing do, whoever calls them.
    private bool PartsAsBuilt =>
        CardListUtils.GetType() == typeof(CardListUtilizer) && ListPartCombinator.GetType() == typeof(ListPartCombinator);

    public virtual List<List<ICard>> SelectPlays(IReadOnlyList<ICard> cards, int tuple, bool includePhoenixIfExists, int greaterThan)
    {
        var phoenix = includePhoenixIfExists && tuple > 1 ? FirstPhoenix(cards) : null;
        var groupSize = phoenix is null ? tuple : tuple - 1;
        if (TrySelectFromCounts(cards, tuple, phoenix, greaterThan, groupSize, out var counted))
        {
            return counted;
        }

        var groups = CardListUtils.CollectValueToCardList(cards.WithoutSpecialCards(), greaterThan, groupSize);

        var plays = new List<List<ICard>>();
        foreach (var (value, group) in groups)
        {
            if (group.Count >= tuple)
            {
                plays.AddRange(ListPartCombinator.ToCombinationsOf(group, tuple));
            }

            if (phoenix is not null)
            {
                plays.AddRange(ListPartCombinator.ToCombinationsOf(group, tuple - 1)
                    .Select(partners => new List<ICard>(partners) { PhoenixStandIn.For(phoenix, value) }));
            }
        }

        return plays;
    }

    /// <summary>
    /// The groups as the grouping lists them, told from counts and the cards' positions: values in the order the
    /// hand first shows them, each value's choices in the order of the cards' positions, those with the Phoenix after.
    /// Most hands hold no group of the size asked for, above all no bomb, and then nothing is made at all. Only the
    /// plain grouping and choosing are known to list that way; a value beyond the counts is left to them.
    /// </summary>
    private bool TrySelectFromCounts(IReadOnlyList<ICard> cards, int tuple, ICard? phoenix, int greaterThan, int groupSize,
        out List<List<ICard>> plays)
    {
        plays = [];
        if (!PartsAsBuilt || groupSize < 1)
        {
            return false;
        }

        Span<int> counts = stackalloc int[CountedValues];
        var grouped = false;
        for (var i = 0; i < cards.Count; i++)
        {
            var card = cards[i];
            if (SpecialCards.IsSpecial(card) || card.Value <= greaterThan)
            {
                continue;
            }

            if ((uint)card.Value >= CountedValues)
            {
                return false;
            }

            grouped |= ++counts[card.Value] >= groupSize;
        }

        if (!grouped)
        {
            return true;
        }

        Span<int> positions = stackalloc int[cards.Count];
        var listed = 0;
        for (var i = 0; i < cards.Count; i++)
        {
            var card = cards[i];
            var value = card.Value;
            if (SpecialCards.IsSpecial(card) || value <= greaterThan || (listed & (1 << value)) != 0)
            {
                continue;
            }

            listed |= 1 << value;
            if (counts[value] < groupSize)
            {
                continue;
            }

            var held = 0;
            for (var j = i; j < cards.Count; j++)
            {
                if (cards[j].Value == value && !SpecialCards.IsSpecial(cards[j]))
                {
                    positions[held++] = j;
                }
            }

            if (held >= tuple)
            {
                AddChoices(cards, positions[..held], tuple, null, value, plays);
            }

            if (phoenix is not null)
            {
                AddChoices(cards, positions[..held], tuple - 1, phoenix, value, plays);
            }
        }

        return true;
    }

    /// <summary>Every choice of <paramref name="size"/> of the positions, in lexicographic order, the Phoenix standing in after them.</summary>
    private static void AddChoices(IReadOnlyList<ICard> cards, ReadOnlySpan<int> positions, int size, ICard? phoenix, int value,
        List<List<ICard>> plays)
    {
        Span<int> chosen = stackalloc int[size];
        for (var k = 0; k < size; k++)
        {
            chosen[k] = k;
        }

        while (true)
        {
            var play = new List<ICard>(phoenix is null ? size : size + 1);
            foreach (var index in chosen)
            {
                play.Add(cards[positions[index]]);
            }

            if (phoenix is not null)
            {
                play.Add(PhoenixStandIn.For(phoenix, value));
            }

            plays.Add(play);
            var moved = size - 1;
            while (moved >= 0 && chosen[moved] == positions.Length - size + moved)
            {
                moved--;
            }

            if (moved < 0)
            {
                return;
            }

            chosen[moved]++;
            for (var k = moved + 1; k < size; k++)
            {
                chosen[k] = chosen[k - 1] + 1;
            }
        }
    }

    private static ICard? FirstPhoenix(IReadOnlyList<ICard> cards)
    {
        for (var i = 0; i < cards.Count; i++)
        {
            if (cards[i].IsPhoenix)
            {
                return cards[i];
            }
        }

        return null;
    }
}
