/*
 * Checks two ways of sorting cards: a card's own comparison, which separates images of the same
 * card by object name, and the shared comparer, which goes by value and then colour.
 */
using Tovrin.Delvora.Scenes.Gaming.Models;
using Tovrin.DelvoraCore.Cards;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Tests.Table.Model;

public class GameCardTests
{
    [Fact]
    public void Two_images_of_one_card_are_ordered_by_their_objects_names()
    {
        // Value and colour are equal, so the names decide: \"GhostPhoenix\" comes before
        // \"Phoenix\".
        var ghost = Card(16, CardColor.Phoenix, "GhostPhoenix");
        var phoenix = Card(16, CardColor.Phoenix, "Phoenix");

        Assert.True(ghost.CompareTo(phoenix) < 0);
        Assert.True(phoenix.Compare(phoenix, ghost) > 0);
        Assert.Equal(0, phoenix.CompareTo(phoenix));
    }

    [Fact]
    public void The_comparer_orders_one_value_by_colour_number_whatever_the_images()
    {
        // The names run against the expected order, with blue 9 called \"z\" and green 9 \"a\", so
        // a comparer that looked at them would put green first.
        var cards = new List<GameCard>
        {
            Card(9, CardColor.Green, "a"), Card(9, CardColor.Blue, "z"), Card(9, CardColor.Black, "b"),
            Card(2, CardColor.Red, "y"), Card(9, CardColor.Red, "c"),
        };

        cards.Sort(GameCardComparer.Instance);

        Assert.Equal(
            [(2, CardColor.Red), (9, CardColor.Blue), (9, CardColor.Red), (9, CardColor.Black), (9, CardColor.Green)],
            cards.Select(card => (card.Value, card.Color)));
    }

    /// <summary>
    /// The name goes on the scene object that holds the image, which is where the comparison finds
    /// it.
    /// </summary>
    private static GameCard Card(int value, CardColor color, string objectName) =>
        new(value, color, new SceneObject(objectName).AddComponent<Image>());
}
