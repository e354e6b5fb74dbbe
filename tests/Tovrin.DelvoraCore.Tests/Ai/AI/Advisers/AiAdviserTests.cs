/*
 * Checks what the adviser recommends at each stage of a round: the two calls, the exchange of
 * three cards, the gift of the Dragon trick and a play under a wish. Some tests ask an adviser
 * directly about a parsed hand; the others bring a table to a certain state and ask a player's
 * model for advice, which also takes the other seats into account. Partners sit opposite each
 * other, p1 with p3 and p2 with p4.
 */
using Tovrin.DelvoraCore.AI;
using Tovrin.DelvoraCore.AI.Advisers;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Tests.Ai.AI.Interpreter;
using Tovrin.DelvoraCore.Tests.Game.Gaming;

namespace Tovrin.DelvoraCore.Tests.Ai.AI.Advisers;

public class AiAdviserTests
{
    /// <summary>p1's first eight are four aces and four kings; p2 holds the Mahjong, p4 the Dragon.</summary>
    private static readonly string[] StrongFirstEight =
    {
        "b14 g14 r14 k14 b13 g13 r13 k13 b2 b3 b4 b5 b6 b7",
        "MJ r2 r3 r4 r5 r6 r7 r8 r9 r10 r11 r12 DO PH",
        "k2 k3 k4 k5 k6 k7 k8 k9 k10 k11 k12 b8 b9 b10",
        "g2 g3 g4 g5 g6 g7 g8 g9 g10 g11 g12 b11 b12 DR",
    };

    private static readonly AiAdviser<Player> Adviser = new();

    /// <summary>
    /// Two aces, two kings, DR and PH together are not enough, while four aces with four kings are.
    /// </summary>
    [Theory]
    [InlineData("b14 g14 b13 g13 b12 b11 DR PH", false)]
    [InlineData("b14 g14 r14 k14 b13 g13 r13 k13", true)]
    [InlineData("b2 b3 b4 b5 b6 b7 b8 b9", false)]
    public void Grand_tichu_is_called_on_a_score_above_ten_with_four_for_a_bomb(string first8, bool call) =>
        Assert.Equal(call, Adviser.ShouldSayGrandTichu(TestCards.Parse(first8)));

    /// <summary>
    /// The first hand is one row from 2 to 14 plus a spare 2, hence two plays. The other two hands
    /// differ in a single card: changing r2 into a third ace lifts the score over the limit.
    /// </summary>
    [Theory]
    [InlineData("b2 b3 b4 r5 r6 r7 r8 k9 k10 k11 k12 b13 b14 r2", true)]
    [InlineData("b14 g14 b13 g13 b12 g12 b11 g11 DR PH r2 r4 r6 r8", false)]
    [InlineData("b14 g14 b13 g13 b12 g12 b11 g11 DR PH r14 r4 r6 r8", true)]
    public void Tichu_is_called_for_a_hand_of_two_plays_or_a_score_above_ten(string hand, bool call) =>
        Assert.Equal(call, Adviser.ShouldSayTichu(TestCards.Parse(hand)));

    [Fact]
    public void After_the_first_eight_strong_cards_call_grand_unless_the_partner_already_did()
    {
        var table = new TestTable(1000);
        table.Deal(StrongFirstEight);

        Assert.Equal(AdviseType.SayGrandTichu, table.Model("p1").Advise().Type);
        // The cards of p1 stay the same; only the partner's call changes the advice.
        table.Grand("p3");
        Assert.Equal(AdviseType.CollectNext6Cards, table.Model("p1").Advise().Type);
    }

    [Fact]
    public void The_exchange_waits_until_every_seat_is_ready_then_gives_three_cards()
    {
        var table = new TestTable(1000);
        table.Deal(StrongFirstEight);
        foreach (var id in TestTable.Ids)
        {
            table.Continue(id);
        }

        Assert.Equal(AdviseType.BeReadyToSend3Cards, table.Model("p1").Advise().Type);
        // Once p1 is ready there is nothing left for him to do until the other three are too, and
        // only then does the advice hold cards.
        table.ReadyToGive("p1");
        Assert.Equal(AdviseType.DoNothing, table.Model("p1").Advise().Type);
        foreach (var id in new[] { "p2", "p3", "p4" })
        {
            table.ReadyToGive(id);
        }

        Assert.Equal(3, table.Model("p1").Advise().ThreeCardsToGive!.Count);
    }

    /// <summary>
    /// In the first row 3 and 9 are the lowest cards without a match, so they go to p4 and p2. In
    /// the second, giving blue2 away leaves red2 alone, which is then lower than g4 and goes to p4.
    /// </summary>
    [Theory]
    // No caller: the Dragon to the partner, the low singles to the opponents, the lower to Left.
    [InlineData(null, "b3 r5 b5 g5 r9 r11 b11 g11 r12 b12 r13 b13 b14 DR", "p3:dragon p4:blue3 p2:red9")]
    // Right called: the lowest card to him, blue before red among equals, the lowest single to his partner.
    [InlineData("p2", "r2 b2 g4 r7 b7 k9 r11 b11 r12 b12 r13 b13 b14 DR", "p3:dragon p2:blue2 p4:red2")]
    public void The_three_cards_go_where_the_callers_say(string? caller, string hand, string expected)
    {
        var table = new TestTable(1000);
        table.Deal(StrongFirstEight);
        foreach (var id in TestTable.Ids)
        {
            table.Continue(id);
        }

        if (caller is not null)
        {
            table.Tichu(caller);
        }

        // The hand comes from the test row and not from the deal; the model of p1 supplies only
        // the seats and calls.
        var gifts = new ThreeCardsToGiveAdviser().Advise(TestCards.Parse(hand), table.Model("p1")).ThreeCardsToGive!;

        // The gifts are joined in the order they come, so the test fixes that order as well as the
        // receivers.
        Assert.Equal(expected, string.Join(" ", gifts.Select(gift => gift.Key + ":" + gift.Value.Id)));
    }

    [Theory]
    // Both opponents of p4 hold 13 cards: the trick goes to Left (p3).
    [InlineData("p1:MJ p2:r2 p3:k3 p4:DR p1:pass p2:pass p3:pass", "p3")]
    // Left (p3) holds fewer cards than Right (p1): the trick goes to Right.
    [InlineData("p1:MJ p2:pass p3:k3 p4:pass p1:pass p2:pass p3:k4 p4:DR p1:pass p2:pass p3:pass", "p1")]
    public void The_dragon_trick_goes_to_the_opponent_with_more_cards_left_on_a_tie(string script, string receiver)
    {
        var table = OpenedTable.Open(OpenedTable.SuitHands);
        // The three passes after the Dragon close the trick for p4, who then has to give it away.
        // In the second script p3 has played two cards and p1 one, which leaves 12 against 13.
        Replay(table, script);

        var advice = table.Model("p4").Advise();

        Assert.Equal(AdviseType.GiveDragon, advice.Type);
        Assert.Equal(receiver, advice.ToSendDragonPlayerId);
    }

    [Fact]
    public void A_partner_who_called_tichu_keeps_a_strong_hand_from_calling_too()
    {
        var strong = OpenedTable.Open(OpenedTable.SuitHands);
        // The hand alone is worth a call, so what holds p1 back in the second half is the check of
        // the partner made on the way through Advise.
        Assert.True(Adviser.ShouldSayTichu([.. strong.Model("p1").MyCards]));
        Assert.Equal(AdviseType.SayTichu, strong.Model("p1").Advise().Type);

        var partnerCalled = OpenedTable.Open(OpenedTable.SuitHands, tichu: "p3");
        Assert.Equal(AdviseType.Play, partnerCalled.Model("p1").Advise().Type);
    }

    [Fact]
    public void A_wish_the_hand_can_fulfil_is_played_with_the_wished_card()
    {
        // p2's partner p4 has called, so p2 makes no call of his own; his row does not beat a single.
        var table = OpenedTable.Open(OpenedTable.SuitHands, tichu: "p4");
        // The last argument is the wish that goes with the Mahjong. As that is a single, p2 has to
        // answer with his 5 alone.
        table.Play("p1", "MJ", 5);

        var advice = table.Model("p2").Advise();

        Assert.Equal(AdviseType.Play, advice.Type);
        Assert.Equal(["blue5"], advice.CardsToPlay!.Select(card => card.Id));
    }

    /// <summary>
    /// Plays a script of steps divided by spaces, each an id of exactly two characters, a colon,
    /// and then either pass or cards. Several cards in one step are joined by commas, since a space
    /// would end the step: p1:b2,r2 plays b2 and r2.
    /// </summary>
    private static void Replay(TestTable table, string script)
    {
        foreach (var step in script.Split(' '))
        {
            var (id, cards) = (step[..2], step[3..]);
            if (cards == "pass")
            {
                table.Pass(id);
            }
            else
            {
                table.Play(id, cards.Replace(',', ' '));
            }
        }
    }
}
