/*
 * Runs the hand's drag and tap behaviours against the full table scene that TableWorld builds. The
 * constructor hooks into the end of the scene build, adds a recording controller to the canvas and
 * wires it to the scene's own hand slot, give table and ghost, then shows the give table and deals
 * fourteen cards. Each test switches on one static mode of DragDrop, sends pointer input through
 * the headless app and reads the result from the controller and the scene tree. Dispose resets
 * those static modes afterwards.
 */
using System.Numerics;
using Tovrin.Delvora.Scenes.Gaming.Hand;
using Tovrin.Delvora.Scenes.Gaming.PhoenixAliasTransformInfoGivers;
using Tovrin.Delvora.Scenes.Gaming.SceneObjectWrappers;
using Tovrin.DelvoraCore.Cards;
using Tovrin.Engine.Testing;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Tests.Table.Hand;

/// <summary>The hand's behaviours in the table scene as it is built, dragged and tapped through its real hit test.</summary>
[Collection(HandModeCollection.Name)]
public class HandInTableSceneTests : IDisposable
{
    private readonly TableWorld _world;
    private HandTable.RecordingHandController _controller = null!;

    public HandInTableSceneTests()
    {
        _world = new TableWorld(afterBuild: scene =>
        {
            _controller = scene.Canvas.AddComponent<HandTable.RecordingHandController>();
            _controller.MyCardsContainer = new MyCardsContainerSceneObjectWrapper(scene.Canvas.FindChild("MyCardsSlot")!);
            _controller.GiveTable = scene.Canvas.FindChild("GiveTable")!;
            var ghost = scene.Canvas.FindChild("GhostPhoenix")!.GetComponent<GhostPalm>()!;
            _controller.Selection = new HandCardSelection(_controller, new PhoenixPlacement(_controller.MyCardsContainer, ghost));
        });
        _world.App.Step();
        _controller.GiveTable.SetActive(true);
        // Only 8 occurs twice, so looking up 13, 9 or 2 by value finds exactly one card.
        _controller.MyCardsContainer.Add(
            new[] { 14, 13, 12, 11, 10, 9, 8, 8, 7, 6, 5, 4, 3, 2 }.Select((value, i) => (ICard)new Card(value, (CardColor)(1 + (i % 4)), null)).ToList());
        _world.App.Step();
    }

    /// <summary>
    /// The drag and tap modes are static, so without this reset they would carry over into
    /// whichever test runs next.
    /// </summary>
    public void Dispose() => DragDrop.ResetValues();

    [Fact]
    public void Each_give_slot_takes_a_card_dragged_from_the_hand_and_gives_it_back()
    {
        DragDrop.Drag = true;
        foreach (var (value, slot) in new[] { (13, "GiveLeft"), (9, "GiveCoop"), (2, "GiveRight") })
        {
            _world.App.Drag(Grip(Card(value)), HeadlessApp.CenterOf(Slot(slot)));
            _world.App.Step(11);
            Assert.Equal(value, Assert.Single(Slot(slot).Children).GetComponent<DragDrop>()!.Card!.Value);
        }

        _world.App.Drag(HeadlessApp.CenterOf(Slot("GiveCoop").Children[0]), HeadlessApp.CenterOf(_controller.MyCardsContainer.SceneObject));

        // One count is sent per move: 14 cards drop to 13, 12 and 11 as the slots fill, then
        // return to 12 when the middle card comes back. The recorder keeps bytes, hence the cast.
        Assert.Equal([13, 12, 11, 12], _controller.NumOfCardsSent.Select(count => (int)count));
        Assert.Empty(Slot("GiveCoop").Children);
        Assert.Equal(12, _controller.MyCardsContainer.GetChildCount());
    }

    [Fact]
    public void Every_card_of_a_full_hand_can_be_tapped_and_rises()
    {
        DragDrop.Click = true;
        // The copy fixes the list of cards before the first tap, so a change to the row cannot
        // disturb the loop.
        foreach (var card in _controller.MyCardsContainer.SceneObject.Children.ToArray())
            _world.App.ClickAt(Grip(card));
        _world.App.Step(11);

        Assert.Equal(14, _controller.Selection.SelectedCards.Count);
        Assert.All(_controller.MyCardsContainer.SceneObject.Children, card => Assert.Equal(QuilLayout.RaisedY, card.Placement.LocalPosition.Y));
    }

    private SceneObject Slot(string name) => _controller.GiveTable.FindChild(name)!;

    private SceneObject Card(int value) =>
        _controller.MyCardsContainer.SceneObject.Children.First(child => child.GetComponent<DragDrop>()!.Card!.Value == value);

    /// <summary>A point at the card's left edge, which the card after it in the row does not cover.</summary>
    internal static Vector2 Grip(SceneObject card)
    {
        var bounds = card.Placement.CanvasBounds;
        return new Vector2(bounds.XMin + 8f, bounds.Center.Y);
    }
}
