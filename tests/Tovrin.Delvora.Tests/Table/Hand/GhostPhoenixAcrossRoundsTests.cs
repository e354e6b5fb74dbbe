/*
 * Plays two deals of the same eight cards in the table scene and checks that the ghost Phoenix is
 * offered after both. The deal is fed in as a server message and the straight is tapped card by
 * card; PrepareForNewRound runs in between with the selection still standing. Dispose resets
 * DragDrop's static values, which would otherwise carry over into other tests.
 */
using Tovrin.Delvora.Scenes.Gaming.Hand;
using Tovrin.Delvora.Tests.Table.Managers;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Tests.Table.Hand;

/// <summary>The ghost Phoenix outlives a round that ended while it was offered, in the table scene with its real controller.</summary>
[Collection(HandModeCollection.Name)]
public sealed class GhostPhoenixAcrossRoundsTests : IDisposable
{
    /// <summary>
    /// With 8-7-6-5-4 chosen, the Phoenix fits as 9 or as 3; this second possible place is what the
    /// ghost marks.
    /// </summary>
    private static readonly (int Value, CardColor Color)[] Deal =
        [(2, CardColor.Blue), (4, CardColor.Red), (5, CardColor.Black), (6, CardColor.Green), (7, CardColor.Blue), (8, CardColor.Red), (16, CardColor.Phoenix), (14, CardColor.Green)];

    private readonly ControllerTable _table = new();

    public void Dispose() => DragDrop.ResetValues();

    [Fact]
    public void A_straight_with_the_phoenix_still_selected_when_the_round_ends_offers_the_ghost_again_after_the_next_deal()
    {
        _table.SeatEveryone();
        _table.Click("StartButton");
        _table.StepUntil(() => _table.Table.SentTypes.Contains(MessageType.StartPressed), "the start");
        DealAndSelectTheStraight();
        Assert.True(GhostOffered, "the ghost offered in the first round");

        _table.M.PrepareForNewRound();
        DealAndSelectTheStraight();

        Assert.True(GhostOffered, "the ghost offered after the next deal");
        // Five cards and the Phoenix; cards left over from the first round would raise the count.
        Assert.Equal(6, _table.M.SelectedCards.Count);
    }

    private bool GhostOffered
    {
        get
        {
            var ghost = _table.M.GameSceneData.GhostPhoenix;
            // The ghost must also sit in the hand's container, so one left active elsewhere does
            // not count as offered.
            return !ghost.IsDestroyed && ghost.ActiveSelf && ghost.Parent == _table.M.MyCardsContainer.SceneObject;
        }
    }

    /// <summary>The eight cards dealt, then 8-7-6-5-4 and the Phoenix tapped, as in the play.</summary>
    private void DealAndSelectTheStraight()
    {
        _table.Table.Listener!.OnGameMessageReceived(new Message(MessageType.DistributionFirst8, "server", ControllerTable.Distribution(Deal)));
        _table.StepUntil(() => _table.HandCount == 8 && !_table.M.State.YouCanShowEight, "the eight cards");
        _table.App.Step(11);
        DragDrop.Click = true;
        // The Phoenix comes last, so the straight is already chosen when it is tapped. The 11
        // frames after a tap let the cards come to rest before the next grip point is worked out.
        foreach (var value in new[] { 8, 7, 6, 5, 4, 16 })
        {
            _table.App.ClickAt(HandInTableSceneTests.Grip(Card(value)));
            _table.App.Step(11);
        }
    }

    private SceneObject Card(int value) =>
        _table.M.MyCardsContainer.SceneObject.Children.First(child => child.GetComponent<DragDrop>()?.Card?.Value == value);
}
