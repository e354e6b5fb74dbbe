/*
 * Plays two scripted rounds on a TestTable and checks the four models against each other as well
 * as against fixed numbers. Each round is dealt, taken through the exchange by OpenExchange and
 * then played move by move. Nearly all messages go through Step, which clears the listeners, sends
 * the message and compares the models, so a Take after a Step returns the events of that one
 * message. The script depends on its order: the cards played must be in the hands dealt, and round
 * two builds on the 170 to -170 of round one.
 */
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Play;

namespace Tovrin.DelvoraCore.Tests.Game.Gaming;

/// <summary>
/// A whole game to 500, fed message by message into the four seats' models (p1 and p3 against p2 and p4);
/// after every message all four models must agree, and the step's own expectations must hold.
/// </summary>
public class ScriptedGameTests
{
    /// <summary>
    /// The target of 500 lies above the 170 of round one, so the game goes on, and below the 570
    /// after round two.
    /// </summary>
    private readonly TestTable _table = new(500);

    [Fact]
    public void Four_models_follow_a_scripted_game_to_its_end()
    {
        OpenRoundOne();
        PlayRoundOneTricks();
        PlayRoundTwo();
    }

    // Wish, Dogs, a bomb out of turn, the Dragon gift, a Tichu won and a Grand Tichu lost, card points.
    private void PlayRoundOneTricks()
    {
        // p2 holds no 8 and may answer with a 3, which leaves the wish standing; p3's eight then
        // fulfils it and the number drops to 0.
        Step(() => _table.Play("p1", "MJ", 8), "p2");
        Assert.Equal(8, Round.MahjongMustNumber);
        Step(() => _table.Play("p2", "b3"), "p3");
        Assert.Equal(8, Round.MahjongMustNumber);
        Step(() => _table.Play("p3", "b8"), "p4");
        Assert.Equal(0, Round.MahjongMustNumber);
        Step(() => _table.Pass("p4"), "p1");
        Step(() => _table.Pass("p1"), "p2");
        Step(() => _table.Pass("p2"), "p3");
        Assert.True(Round.CurrentPlayInfo.IsEmpty);
        Assert.Equal(2, Round.SubRounds.Count);

        // The Dogs hand the lead to the partner, so p1 is next and not p4. Nobody passes on them,
        // and the new leader has nothing to pass on either.
        Step(() => _table.Play("p3", "DO"), "p1");
        Assert.Equal("cannot pass when play info is empty or dogs", Refused(() => _table.Model("p1").Pass()));

        Step(() => _table.Play("p1", "b5 r5"), "p2");
        Step(() => _table.Pass("p2"), "p3");
        Step(() => _table.Pass("p3"), "p4");
        Step(() => _table.Play("p4", "b13 r13"), "p1");
        Step(() => _table.Pass("p1"), "p2");
        Step(() => _table.Pass("p2"), "p3");
        // It is p3's turn when p2 announces the bomb. The announcement alone moves the turn to p2,
        // and the flag stays up until the bomb is on the table.
        Step(() => _table.Bomb("p2"), "p2");
        Assert.Equal(new[] { "CurrentPlayerUpdated p3>p2 Empty" }, _table.Listener("p4").Take());
        Assert.True(_table.Model("p3").GetPlayerById("p2").WillThrowBomb);
        Step(() => _table.Play("p2", "b2 r2 k2 g2"), "p3");
        Assert.False(_table.Model("p3").GetPlayerById("p2").WillThrowBomb);
        Step(() => _table.Pass("p3"), "p4");
        Step(() => _table.Pass("p4"), "p1");
        Step(() => _table.Pass("p1"), "p2");
        // The trick holds two fives and two kings, 10 + 20 = 30. The points and the change of turn
        // are reported before the pass that caused them.
        Assert.Equal(new[] { "GotPoints p2 30", "CurrentPlayerUpdated p1>p2 Empty", "Passed p1" }, _table.Listener("p3").Take());

        Step(() => _table.Play("p2", "b10"), "p3");
        Step(() => _table.Play("p3", "DR"), "p4");
        Step(() => _table.Pass("p4"), "p1");
        Step(() => _table.Pass("p1"), "p2");
        Step(() => _table.Pass("p2"), "p3");
        // A trick won with the Dragon stays open after the last pass: the turn is back with p3,
        // but no points are given until he names an opponent.
        Assert.True(Round.CurrentPlayInfo.IsValidDragonPlay);
        Assert.Equal(new[] { "CurrentPlayerUpdated p2>p3 Single", "Passed p2" }, _table.Listener("p1").Take());
        Assert.Equal("Dragon must be given to an opponent", Refused(() => _table.Model("p3").GiveDragon(_table.Model("p3").Op)));
        // p4 receives 10 for the ten and 25 for the Dragon, while the lead stays with p3, the
        // giver.
        Step(() => _table.Dragon("p3", "p4"), "p3");
        Assert.Equal(new[] { "GotPoints p4 35", "CurrentPlayerUpdated p3>p3 Empty", "DragonSend p3>p4" }, _table.Listener("p2").Take());

        Step(() => _table.Play("p3", "r3"), "p4");
        Step(() => _table.Pass("p4"), "p1");
        Step(() => _table.Play("p1", "k14"), "p2");
        Step(() => _table.Pass("p2"), "p3");
        Step(() => _table.Pass("p3"), "p4");
        Step(() => _table.Pass("p4"), "p1");

        // PH9 is the Phoenix played as a nine. These ten cards are p1's last, and being first out
        // he makes his Tichu, which is reported ahead of the play itself.
        Step(() => _table.Play("p1", "g3 g4 k5 g6 g7 r8 PH9 r10 g11 g12"), "p2");
        Assert.Equal(
            new[] { "CardNumberChanged p1", "TichuResult p1 True", "CardsPlayed p1 SimpleRow next p2", "CurrentPlayerUpdated p1>p2 SimpleRow" },
            _table.Listener("p4").Take());
        Step(() => _table.Pass("p2"), "p3");
        Step(() => _table.Pass("p3"), "p4");
        // p1 is out, so the turn skips him and the lead falls to p2, the next seat still holding
        // cards. The row still counts for p1: 5 + 10 - 25 = -10.
        Step(() => _table.Pass("p4"), "p2");
        Assert.Equal(-10, _table.Model("p2").GetPlayerById("p1").RoundPoints);

        Step(() => _table.Play("p2", "b11 r11 k11 b4 r4"), "p3");
        Step(() => _table.Pass("p3"), "p4");
        Step(() => _table.Pass("p4"), "p2");
        // These are p2's last cards, but p1 was out before him, so the Grand Tichu is lost at this
        // moment and not only at the end of the round.
        Step(() => _table.Play("p2", "b6 r6 k6"), "p3");
        Assert.Contains("GrandTichuResult p2 False", _table.Listener("p2").Take());
        Step(() => _table.Pass("p3"), "p4");
        Step(() => _table.Pass("p4"), "p3");
        Step(() => _table.Play("p3", "b7 r7 k8 g8 b9 r9 k10 g10"), "p4");
        Step(() => _table.Pass("p4"), "p3");
        // The two tens of the row of pairs.
        Assert.Equal(20, _table.Model("p4").GetPlayerById("p3").RoundPoints);

        // p3 is third out, which ends the round with p4 holding a five and two kings, 25 points.
        // For p1 and p3 that makes -10 + 20 from their own tricks, 35 from p4's tricks and 25 from
        // his hand, 70 in all; p2 keeps his 30.
        Step(() => _table.Play("p3", "b12 r12"), "p4");
        Assert.Equal(
            new[] { "CardNumberChanged p3", "CardsPlayed p3 Double next p4", "CurrentPlayerUpdated p3>p4 Double", "RoundOver" },
            _table.Listener("p1").Take());
        // p1 and p3 win the card points 70 to 30 (p4's tricks go to p1, his hand to p1 and p3), p1's Tichu
        // succeeds and p2's Grand Tichu fails.
        Assert.Equal(170, _table.Model("p1").MyGamePoints!.Value);
        Assert.Equal(-170, _table.Model("p1").OtherTeamGamePoints!.Value);
        Assert.Equal(-170, _table.Model("p4").MyGamePoints!.Value);
        // The round's points already include the Tichu results, 70 + 100 and 30 - 200, and equal
        // the game points because this is the first round.
        Assert.Equal(170, _table.Model("p1").CurrentRound!.MyTeamPoints.Value);
        Assert.Equal(-170, _table.Model("p1").CurrentRound!.OtherTeamPoints.Value);
        // The unseen cards are back to the full pack of 56, with none counted as held by the
        // model's own player.
        Assert.All(_table.Models, model => Assert.Equal(56, model.CardsLeftWithoutMine.Count));
        Assert.All(_table.Models, model => Assert.True(model.CanStartGameOrRound));
    }

    // A one-two with a Grand Tichu takes p1 and p3 past the target.
    private void PlayRoundTwo()
    {
        _table.Deal(
            "MJ b2 b3 b4 b5 b6 b7 b8 b9 b10 b11 b12 r13 DO",
            "g2 g3 g4 g5 g6 g7 g8 r9 r10 r11 r12 b13 b14 PH",
            "r2 k2 r3 k3 r4 k4 r5 k5 r6 k6 r7 k7 r8 k8",
            "k9 g9 k10 g10 k11 g11 k12 g12 k13 g13 r14 k14 g14 DR");
        Assert.All(_table.Models, model => Assert.Equal(1, model.CurrentRound!.RoundId));
        Assert.Equal(170, _table.Model("p3").MyGamePoints!.Value);
        // Grand also takes p1's last six cards, so only the other three seats are left for
        // OpenExchange to continue.
        Step(() => _table.Grand("p1"), null);
        OpenExchange("p2", "p3", "p4");

        Step(() => _table.Play("p1", "MJ b2 b3 b4 b5 b6 b7 b8 b9 b10 b11 b12 r13"), "p2");
        Step(() => _table.Pass("p2"), "p3");
        Step(() => _table.Pass("p3"), "p4");
        Step(() => _table.Pass("p4"), "p1");
        // The Dogs are p1's last card. He goes out first, and the lead still passes to his partner
        // p3.
        Step(() => _table.Play("p1", "DO"), "p3");
        Assert.Contains("GrandTichuResult p1 True", _table.Listener("p2").Take());
        // All fourteen cards leave in one play, seven pairs in a row, so p3 is second out before
        // p2 or p4 has played a card.
        Step(() => _table.Play("p3", "r2 k2 r3 k3 r4 k4 r5 k5 r6 k6 r7 k7 r8 k8"), "p4");

        // 200 for the one-two and 200 for the Grand Tichu: 570 is above 500.
        Assert.Equal(570, _table.Model("p1").MyGamePoints!.Value);
        Assert.Equal(-170, _table.Model("p1").OtherTeamGamePoints!.Value);
        Assert.All(_table.Listeners, listener => Assert.Equal("GameOver Win Normal", listener.Events[^1]));
        // The index depends on the model: the winners are team 0 for p1, who is one of them, and
        // team 1 for p2.
        Assert.Equal(0, _table.Listener("p1").LastGameEnd!.WinningTeamIndex);
        Assert.Equal(1, _table.Listener("p2").LastGameEnd!.WinningTeamIndex);
        Assert.All(_table.Models, model =>
        {
            Assert.True(model.IsGameOver);
            // Everybody started at 1000, and the winners gain the 16 that the losers lose.
            Assert.Equal(1016, model.GetPlayerById("p3").Power);
            Assert.Equal(984, model.GetPlayerById("p4").Power);
        });
        Assert.Equal(16, _table.Model("p2").GameEndedInfo!.GetTeamOfPlayerWithId("p1").GameEndPlayerDetailsById["p1"].PowerUpgrade);
        Assert.Equal("Game is over.", Refused(() => _table.Model("p1").CardsPlayed(TestCards.Parse("k9"), "p4")));
    }

    /// <summary>
    /// Reading p1's model is enough for the wish, the play info and the number of tricks, as Step
    /// has just compared these across all models.
    /// </summary>
    private IRound<Player> Round => _table.Models[0].CurrentRound!;

    private void OpenRoundOne()
    {
        _table.Deal(
            "MJ b5 r5 k14 g3 g4 k5 g6 g7 r8 PH r10 g11 g12",
            "b3 b2 r2 k2 g2 b10 b11 r11 k11 b4 r4 b6 r6 k6",
            "b8 DO DR r3 b7 r7 k8 g8 b9 r9 k10 g10 b12 r12",
            "b13 r13 k3 k4 g5 k7 k9 g9 k12 k13 g13 b14 r14 g14");
        Assert.All(_table.Models, model =>
        {
            Assert.Equal(0, model.CurrentRound!.RoundId);
            // Only the first eight cards are dealt at this point, which leaves 56 - 8 = 48 unseen.
            Assert.Equal(8, model.MyCards.Count);
            Assert.Equal(48, model.CardsLeftWithoutMine.Count);
        });
        Step(() => _table.Grand("p2"), null);
        Assert.Equal(new[] { "GrandTichuSaid p2" }, _table.Listener("p1").Take());
        // Having called Grand Tichu, p2 cannot call Tichu as well, and another seat's model
        // refuses it too.
        Assert.StartsWith("Player with id p2 cannot say tichu", Refused(() => _table.Model("p1").TichuSaid("p2")));
        OpenExchange("p1", "p3", "p4", tichu: "p1");
    }

    /// <summary>
    /// The three ids are the seats that have not yet taken their last six cards; the caller of a
    /// Grand Tichu took his with the call. The round must be freshly dealt, and p1 must hold the
    /// Mahjong.
    /// </summary>
    private void OpenExchange(string first, string second, string third, string? tichu = null)
    {
        foreach (var id in new[] { first, second, third })
        {
            Step(() => _table.Continue(id), null);
        }

        if (tichu is not null)
        {
            Step(() => _table.Tichu(tichu), null);
            Assert.Equal(new[] { "TichuSaid " + tichu }, _table.Listener("p3").Take());
        }

        Assert.All(_table.Models, model => Assert.Equal(42, model.CardsLeftWithoutMine.Count));
        foreach (var id in TestTable.Ids)
        {
            Step(() => _table.ReadyToGive(id), null);
        }

        foreach (var id in TestTable.Ids)
        {
            Step(() => _table.Exchange(id), null);
        }

        Assert.All(_table.Models, model =>
        {
            Assert.Equal(14, model.MyCards.Count);
            Assert.True(model.Me.HasSentAllThreeCards);
        });
        // Step clears the listeners each time, so this is what p4's exchange, the last one, raised
        // at p3. Distinct folds repeats into one.
        Assert.Equal(new[] { "ThreeCardsReceived" }, _table.Listener("p3").Take().Distinct());

        foreach (var id in new[] { "p2", "p3", "p4" })
        {
            Step(() => _table.Collect(id), null);
        }

        // Until the table names the Mahjong's owner only his own model knows who leads.
        _table.Listeners.ForEach(listener => listener.Events.Clear());
        // Sent without Step, whose comparison would fail here: p1's model has a current player and
        // p2's has none.
        _table.Collect("p1");
        Assert.Equal("p1", _table.Model("p1").CurrentPlayer!.Id);
        Assert.Null(_table.Model("p2").CurrentPlayer);
        Assert.Equal(
            new[] { "FirstCurrentPlayer p1", "ThreeCardsCollectedByAll", "FirstCurrentPlayer p1" },
            _table.Listener("p1").Take());
        Assert.Equal(new[] { "ThreeCardsCollectedByAll" }, _table.Listener("p2").Take());
        Step(() => _table.MahjongOwner("p1"), "p1");
        Assert.All(_table.Listeners, listener => Assert.Equal(new[] { "FirstCurrentPlayer p1" }, listener.Take()));
    }

    /// <summary>
    /// A null expectedCurrent means that the current player is not checked against a name; the
    /// models must still agree on him.
    /// </summary>
    private void Step(Action message, string? expectedCurrent)
    {
        _table.Listeners.ForEach(listener => listener.Events.Clear());
        message();
        AssertModelsAgree();
        if (expectedCurrent is not null)
        {
            Assert.All(_table.Models, model => Assert.Equal(expectedCurrent, model.CurrentPlayer?.Id));
        }
    }

    /// <summary>
    /// Compares only what all seats can know, such as card counts and points. The hands themselves
    /// differ from model to model and are left out.
    /// </summary>
    private void AssertModelsAgree()
    {
        var reference = _table.Models[0];
        foreach (var model in _table.Models)
        {
            Assert.Equal(reference.CurrentPlayer?.Id, model.CurrentPlayer?.Id);
            Assert.Equal(reference.StartedPlayer?.Id, model.StartedPlayer?.Id);
            Assert.Equal(reference.CurrentRound!.CurrentPlayInfo, model.CurrentRound!.CurrentPlayInfo);
            Assert.Equal(reference.CurrentRound.MahjongMustNumber, model.CurrentRound.MahjongMustNumber);
            Assert.Equal(reference.CurrentRound.SubRounds.Count, model.CurrentRound.SubRounds.Count);
            Assert.Equal(reference.IsRoundOver, model.IsRoundOver);
            foreach (var id in TestTable.Ids)
            {
                var expected = reference.GetPlayerById(id);
                var actual = model.GetPlayerById(id);
                Assert.Equal(expected.NumOfCards, actual.NumOfCards);
                Assert.Equal(expected.RoundPoints, actual.RoundPoints);
                Assert.Equal(expected.Team!.GamePoints.Value, actual.Team!.GamePoints.Value);
            }

            // The list of own cards is held to the public count only once the three cards have
            // been sent.
            if (model.Me.HasSentAllThreeCards)
            {
                Assert.Equal(model.Me.NumOfCards, model.MyCards.Count);
            }
        }
    }

    /// <summary>
    /// Fails if nothing is thrown; ThrowsAny also accepts exception types derived from Exception,
    /// so the tests pin the message and not the type.
    /// </summary>
    private static string Refused(Action act) => Assert.ThrowsAny<Exception>(act).Message;
}
