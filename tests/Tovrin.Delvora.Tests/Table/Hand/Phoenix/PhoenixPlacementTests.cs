/*
 * Checks which value the Phoenix stands for in a play and where it, and sometimes a ghost of it,
 * goes in the hand. A test deals a hand and picks the played cards with Select; Place then finds
 * the play type, asks the matching giver for its info and applies that to the row. HandTable.Row
 * shows the result as text, with P for the Phoenix and G for the ghost. Other tests call the
 * sibling and full house helpers directly. Each case has a fresh table, as placing changes the
 * sibling order.
 */
using Tovrin.Delvora.Scenes.Gaming.Hand;
using Tovrin.Delvora.Scenes.Gaming.Models;
using Tovrin.Delvora.Scenes.Gaming.PhoenixAliasTransformInfoGivers;
using Tovrin.Delvora.Scenes.Gaming.PhoenixAliasTransformInfoGivers.Utils;
using Tovrin.DelvoraCore.Analyzers;
using Tovrin.DelvoraCore.Play;
using Tovrin.Engine.Graphics;

namespace Tovrin.Delvora.Tests.Table.Hand.Phoenix;

public class PhoenixPlacementTests
{
    private readonly HandTable _table = new();

    /// <summary>
    /// A ghost marks a second value the Phoenix could take. With 9 9 5 5 it stands as 9 and the
    /// ghost as 5; with 8 7 6 5 4 it stands as 9 above and the ghost as 3 below. A gap leaves no
    /// choice, so 10 9 8 6 5 gives 7. A run up to 14 can only grow downwards, and 6 5 4 3 2 gets a
    /// 7 on top but no ghost.
    /// </summary>
    [Theory]
    [InlineData(new[] { 16, 13, 9, 2 }, new[] { 9 }, 9, "13 P 9 2", null)]
    [InlineData(new[] { 16, 13, 9, 9, 2 }, new[] { 9, 9 }, 9, "13 P 9 9 2", null)]
    [InlineData(new[] { 16, 13, 9, 9, 9, 5, 2 }, new[] { 9, 9, 9, 5 }, 5, "13 9 9 9 5 P 2", null)]
    [InlineData(new[] { 16, 13, 9, 9, 5, 5, 2 }, new[] { 9, 9, 5, 5 }, 9, "13 9 P 9 5 G 5 2", 5)]
    [InlineData(new[] { 16, 13, 10, 9, 8, 6, 5, 2 }, new[] { 10, 9, 8, 6, 5 }, 7, "13 10 9 8 P 6 5 2", null)]
    [InlineData(new[] { 16, 14, 13, 12, 11, 10, 2 }, new[] { 14, 13, 12, 11, 10 }, 9, "14 13 12 11 10 P 2", null)]
    [InlineData(new[] { 16, 13, 8, 7, 6, 5, 4, 2 }, new[] { 8, 7, 6, 5, 4 }, 9, "13 P 8 7 6 5 4 G 2", 3)]
    [InlineData(new[] { 16, 13, 7, 6, 5, 4, 3, 2 }, new[] { 7, 6, 5, 4, 3 }, 8, "13 P 7 6 5 4 3 G 2", 2)]
    [InlineData(new[] { 16, 13, 6, 5, 4, 3, 2 }, new[] { 6, 5, 4, 3, 2 }, 7, "13 P 6 5 4 3 2", null)]
    [InlineData(new[] { 16, 13, 5, 5, 4, 3, 3, 2 }, new[] { 5, 5, 4, 3, 3 }, 4, "13 5 5 P 4 3 3 2", null)]
    [InlineData(new[] { 16, 13, 5, 5, 4, 4, 3, 2 }, new[] { 5, 5, 4, 4, 3 }, 3, "13 5 5 4 4 P 3 2", null)]
    [InlineData(new[] { 16, 13, 5, 4, 4, 3, 3, 2 }, new[] { 5, 4, 4, 3, 3 }, 5, "13 P 5 4 4 3 3 2", null)]
    public void The_Phoenix_takes_the_value_and_place_its_play_needs(int[] hand, int[] beside, int alias, string row, int? ghostAlias)
    {
        _table.Deal(hand);
        var selection = Select(beside.Append(16));

        var info = Place(selection);

        Assert.Equal((alias, ghostAlias, ghostAlias is not null), (info.Alias, info.GhostAlias, info.UseGhost));
        Assert.Equal(row, _table.Row);
    }

    [Theory]
    [InlineData(new[] { 16, 13, 9, 2 }, new int[0])]
    [InlineData(new[] { 16, 13, 9, 8, 2 }, new[] { 9, 8 })]
    public void A_single_Phoenix_or_one_in_no_known_combination_stays_and_stands_for_nothing(int[] hand, int[] beside)
    {
        _table.Deal(hand);

        var info = Place(Select(beside.Append(16)));

        Assert.True(info.PhoenixShouldBeInItsDefaultPlace);
        Assert.Null(info.Alias);
        Assert.Equal("PhoenixSibling: -3, PhoenixShouldBeInItsDefaultPlace: True, Alias: , GhostSibling: -3, UseGhost: False", info.ToString());
    }

    [Fact]
    public void A_straight_giver_with_nothing_beside_the_Phoenix_cannot_name_a_value()
    {
        _table.Deal(16);

        // The giver is called directly, because through the analyzer a lone Phoenix is left in its
        // default place. With no other card there is no run to take a value from, so it throws.
        var error = Assert.Throws<NullReferenceException>(() => new SimpleRowPlayPhoenixAliasInfoGiver().GiveInfo(Select([16])));

        Assert.Equal("Alias should not be null", error.Message);
    }

    /// <summary>
    /// Moving to the right takes the object out from in front of its target, so the final index is
    /// one less: from 0 to target 3 ends at 2. Moving left needs no such correction, so from 4 to
    /// target 1 ends at 1.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 2)]
    [InlineData(0, 0, 0)]
    [InlineData(4, 1, 1)]
    [InlineData(4, 5, 4)]
    public void A_target_index_names_the_place_counted_with_the_object_still_at_its_old_index(int from, int target, int index)
    {
        _table.Deal(14, 13, 12, 11, 10);
        var moved = _table.Hand.SceneObject.Children[from];

        SiblingUtils.SetSibling(moved, target);

        Assert.Equal(index, moved.GetSiblingIndex());
    }

    /// <summary>
    /// The list itself is reordered in place. A Phoenix that completes the triple stands between
    /// its two equal cards, as in 5 5 8 16 8, while one that completes the pair comes first, as in
    /// 16 5 8 8 8.
    /// </summary>
    [Theory]
    [InlineData(new[] { 8, 8, 8, 5, 5 }, 8f, new[] { 5, 5, 8, 8, 8 })]
    [InlineData(new[] { 8, 8, 16, 5, 5 }, 8f, new[] { 5, 5, 8, 16, 8 })]
    [InlineData(new[] { 8, 8, 8, 16, 5 }, 8.5f, new[] { 16, 5, 8, 8, 8 })]
    public void A_full_house_is_shown_pair_first_then_triple(int[] values, float tripleNum, int[] arranged)
    {
        _table.Deal(values);
        var list = Select(values);

        FullHouseArrangement.RefreshMyCardsWithFullHouse(list, tripleNum);

        Assert.Equal(arranged, list.Select(card => card.Value));
    }

    /// <summary>The selection as the table scene passes it: the hand's images of those values, sorted low to high.</summary>
    private List<GameCard> Select(IEnumerable<int> values)
    {
        var free = _table.Hand.SceneObject.Children.ToList();
        var selection = values.Select(value =>
        {
            var cardObject = free.First(child => child.GetComponent<DragDrop>()!.Card!.Value == value);
            // A card already taken is removed from the candidates, so two equal values give two
            // different card objects. A value that is not in the hand makes First throw.
            free.Remove(cardObject);
            var card = cardObject.GetComponent<DragDrop>()!.Card!;
            return new GameCard(card.Value, card.Color, cardObject.GetComponent<Image>()!);
        }).ToList();
        selection.Sort((a, b) => a.CompareTo(b));
        return selection;
    }

    /// <summary>The placement as the screen applies it: the Phoenix moved to its place, the ghost shown at its own.</summary>
    private PhoenixAliasTransformInfo Place(List<GameCard> selection)
    {
        var phoenix = selection.First(card => card.Value == 16);
        var info = AllPhoenixAliasTransformInfoProviders.GetByType(PlayAnalyzer.FindPlayType(selection)).GiveInfo(selection);
        // The Phoenix moves before the ghost is shown, because both change the same sibling order
        // and the ghost's index is applied to the row with the Phoenix already in place.
        if (!info.PhoenixShouldBeInItsDefaultPlace)
            SiblingUtils.SetSibling(phoenix.Image.SceneObject, info.PhoenixSibling);
        if (!info.PhoenixShouldBeInItsDefaultPlace && info.UseGhost)
            _table.Ghost.SetActiveInCards(info.GhostSibling, phoenix, info.GhostAlias, _table.Hand.SceneObject);
        return info;
    }
}
