using System.Globalization;
using Tovrin.DelvoraCore.Analyzers.Play.PlayCoreInfoCreators;
using Tovrin.DelvoraCore.Analyzers.Play.PlayTypeCheckers;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Extensions;
using Tovrin.DelvoraCore.Play;

namespace Tovrin.DelvoraCore.Analyzers;

/// <summary>The one classifier of a set of cards against the table play and the wish in force.</summary>
public static class PlayAnalyzer
{
    private static readonly PlayType[] TriedKinds =
    [
        PlayType.Dogs, PlayType.Single, PlayType.Double, PlayType.Triple, PlayType.FullHouse,
        PlayType.SimpleRow, PlayType.DoublesInRow, PlayType.Bomb4, PlayType.BombRow,
    ];

    // Nothing of a description changes, so every lead is classified against the one empty table.
    internal static readonly PlayInfo EmptyTable = PlayInfo.CreateEmpty(0);

    public static IPlayInfo FindPlayInfo<TC>(IEnumerable<TC> selectedCards) where TC : ICard =>
        FindPlayInfo(selectedCards, 0, EmptyTable);

    public static IPlayInfo FindPlayInfo<TC>(IEnumerable<TC> selectedCards, byte mustNumber, IPlayInfo currentTurnsPlayInfo)
        where TC : ICard
    {
        // Every breakdown and answer of the search is classified here; a list is read as it is, not copied.
        var cards = selectedCards as IReadOnlyList<TC> ?? [.. selectedCards];
        var core = PlayCoreInfo.CreateUnknown();
        foreach (var kind in TriedKinds)
        {
            if (!CanHold(kind, cards.Count))
            {
                continue;
            }

            core = AllPlayCoreInfoCreators.GetBy(kind, currentTurnsPlayInfo).Create(cards);
            if (core.IsValid)
            {
                break;
            }
        }

        if (!core.IsValid)
        {
            return PlayInfo.CreateInvalid();
        }

        // One index loop for what the description tells of the cards: every play is classified.
        var (points, phoenixInside, mahjongInside) = (0, false, false);
        for (var i = 0; i < cards.Count; i++)
        {
            points += cards[i].Points;
            phoenixInside |= cards[i].IsPhoenix;
            mahjongInside |= cards[i].IsMahjong;
        }

        var wishLeft = PlayedTheRequiredMustNumber(cards, mustNumber, mahjongInside) ? (byte)0 : mustNumber;
        return PlayInfo.CreateValid(core.NumOfCards, core.Type, core.Max, wishLeft, points, phoenixInside, mahjongInside);
    }

    /// <summary>Whether a kind may have that many cards at all; the others are not tried, which no rule could accept.</summary>
    private static bool CanHold(PlayType kind, int count) => kind switch
    {
        PlayType.Dogs or PlayType.Single => count == 1,
        PlayType.Double => count == 2,
        PlayType.Triple => count == 3,
        PlayType.Bomb4 => count == 4,
        PlayType.FullHouse => count == 5,
        PlayType.DoublesInRow => count >= 4 && count % 2 == 0,
        PlayType.SimpleRow or PlayType.BombRow => count >= 5,
        _ => true,
    };

    /// <summary>The kind of the cards without needing the Phoenix's alias, so a selection can be known before it is placed.</summary>
    public static PlayType FindPlayType<TC>(IEnumerable<TC> selectedCards) where TC : ICard
    {
        List<TC> cards = [.. selectedCards];
        return TriedKinds.FirstOr(kind => AllPlayTypeCheckers.GetBy(kind).Is(cards), PlayType.Unknown);
    }

    public static IPlayInfo GetValidPlayInfo<TC>(IEnumerable<TC> selectedCards, byte mustNumber, IPlayInfo currentTurnsPlayInfo)
        where TC : ICard
    {
        List<TC> cards = [.. selectedCards];
        var playInfo = FindPlayInfo(cards, mustNumber, currentTurnsPlayInfo);
        return playInfo.IsValid
            ? playInfo
            : throw new InvalidOperationException("Could not find valid info for must number "
                                                  + mustNumber.ToString(CultureInfo.InvariantCulture)
                                                  + ", currentPlay: " + currentTurnsPlayInfo
                                                  + " and cards: " + cards.ToStr());
    }

    /// <summary>Only a card of the wished value itself fulfils the wish; the Phoenix standing for it does not.</summary>
    public static bool PlayedTheRequiredMustNumber<TC>(IEnumerable<TC> selectedCards, byte mustNumber, bool mahjongInside)
        where TC : ICard =>
        mustNumber != 0 && !mahjongInside && HoldsValue(selectedCards, mustNumber);

    // Apart, so that the closure over the wish is made only where a wish is in force: every play is classified.
    private static bool HoldsValue<TC>(IEnumerable<TC> cards, byte value) where TC : ICard =>
        cards.Any(card => card.Value == value);

    public static IReadOnlyList<PlayType> GetAllCreatorsExceptInvalidUnknownEmpty() => TriedKinds;
}
