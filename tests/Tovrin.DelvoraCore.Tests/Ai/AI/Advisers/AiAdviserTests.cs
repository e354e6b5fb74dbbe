using Tovrin.DelvoraCore.AI;
using Tovrin.DelvoraCore.AI.Advisers;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Tests.AI.Interpreter;
using Tovrin.DelvoraCore.Tests.Gaming;

namespace Tovrin.DelvoraCore.Tests.AI.Advisers;

public class AiAdviserTests
{
    /// <summary>p1's first eight are four aces and four kings; p2 holds the Mahjong, p4 the Dragon.</summary>
    private static readonly string[] StrongFirstEight =
    {
        "Ab Ag Ar Ak Kb Kg Kr Kk 2b 3b 4b 5b 6b 7b",
        "MJ 2r 3r 4r 5r 6r 7r 8r 9r 10r Jr Qr DOG PHX",
        "2k 3k 4k 5k 6k 7k 8k 9k 10k Jk Qk 8b 9b 10b",
        "2g 3g 4g 5g 6g 7g 8g 9g 10g Jg Qg Jb Qb DRG",
    };

    private static readonly AiAdviser<Player> Adviser = new();

    [Theory]
    [InlineData("Ab Ag Kb Kg Qb Jb DRG PHX", false)]
    [InlineData("Ab Ag Ar Ak Kb Kg Kr Kk", true)]
    [InlineData("2b 3b 4b 5b 6b 7b 8b 9b", false)]
    public void Grand_tichu_is_called_on_a_score_above_ten_with_four_for_a_bomb(string first8, bool call) =>
        Assert.Equal(call, Adviser.ShouldSayGrandTichu(TestCards.Of(first8)));

    [Theory]
    [InlineData("2b 3b 4b 5r 6r 7r 8r 9k 10k Jk Qk Kb Ab 2r", true)]
    [InlineData("Ab Ag Kb Kg Qb Qg Jb Jg DRG PHX 2r 4r 6r 8r", false)]
    [InlineData("Ab Ag Kb Kg Qb Qg Jb Jg DRG PHX Ar 4r 6r 8r", true)]
    public void Tichu_is_called_for_a_hand_of_two_plays_or_a_score_above_ten(string hand, bool call) =>
        Assert.Equal(call, Adviser.ShouldSayTichu(TestCards.Of(hand)));

    [Fact]
    public void After_the_first_eight_strong_cards_call_grand_unless_the_partner_already_did()
    {
        var table = new TestTable(1000);
        table.Deal(StrongFirstEight);

        Assert.Equal(AdviseType.SayGrandTichu, table.Model("p1").Advise().Type);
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
        table.ReadyToGive("p1");
        Assert.Equal(AdviseType.DoNothing, table.Model("p1").Advise().Type);
        foreach (var id in new[] { "p2", "p3", "p4" })
        {
            table.ReadyToGive(id);
        }

        Assert.Equal(3, table.Model("p1").Advise().ThreeCardsToGive!.Count);
    }

    [Theory]
    // No caller: the Dragon to the partner, the low singles to the opponents, the lower to Left.
    [InlineData(null, "3b 5r 5b 5g 9r Jr Jb Jg Qr Qb Kr Kb Ab DRG", "p3:dragon p4:blue3 p2:red9")]
    // Right called: the lowest card to him, blue before red among equals, the lowest single to his partner.
    [InlineData("p2", "2r 2b 4g 7r 7b 9k Jr Jb Qr Qb Kr Kb Ab DRG", "p3:dragon p2:blue2 p4:red2")]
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

        var gifts = new ThreeCardsToGiveAdviser().Advise(TestCards.Of(hand), table.Model("p1")).ThreeCardsToGive!;

        Assert.Equal(expected, string.Join(" ", gifts.Select(gift => gift.Key + ":" + gift.Value.Id)));
    }

    [Theory]
    // Both opponents of p4 hold 13 cards: the trick goes to Left (p3).
    [InlineData("p1:MJ p2:2r p3:3k p4:DRG p1:pass p2:pass p3:pass", "p3")]
    // Left (p3) holds fewer cards than Right (p1): the trick goes to Right.
    [InlineData("p1:MJ p2:pass p3:3k p4:pass p1:pass p2:pass p3:4k p4:DRG p1:pass p2:pass p3:pass", "p1")]
    public void The_dragon_trick_goes_to_the_opponent_with_more_cards_left_on_a_tie(string script, string receiver)
    {
        var table = OpenedTable.Open(OpenedTable.SuitHands);
        Replay(table, script);

        var advice = table.Model("p4").Advise();

        Assert.Equal(AdviseType.GiveDragon, advice.Type);
        Assert.Equal(receiver, advice.ToSendDragonPlayerId);
    }

    [Fact]
    public void A_partner_who_called_tichu_keeps_a_strong_hand_from_calling_too()
    {
        var strong = OpenedTable.Open(OpenedTable.SuitHands);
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
        table.Play("p1", "MJ", 5);

        var advice = table.Model("p2").Advise();

        Assert.Equal(AdviseType.Play, advice.Type);
        Assert.Equal(["blue5"], advice.CardsToPlay!.Select(card => card.Id));
    }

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
