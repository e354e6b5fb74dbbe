/*
 * Drives the server into its refusals, one table row for each situation, and checks the code and
 * that the state stays as it was. A row holds a name, a function that builds the state, a message
 * and the expected code; the theory gets the name, looks the row up, loads the state into a new
 * server and sends the message. Small builders such as Ready and BombAnnounced start from the
 * states in ServerStates and change what a row needs. Two more tests check the wording of one
 * refusal and that the table covers the codes of the enum apart from four.
 */
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Log;
using Tovrin.DelvoraCore.Server;
using Tovrin.DelvoraCore.Server.State;
using static Tovrin.DelvoraCore.Server.GameServerErrorCode;
using static Tovrin.DelvoraCore.Tests.Game.Server.ServerStates;
using static Tovrin.DelvoraCore.Tests.Game.Server.TableMessages;

namespace Tovrin.DelvoraCore.Tests.Game.Server;

/// <summary>Every refusal the server can give, each from the smallest state that shows it.</summary>
public class GameServerRefusalTests
{
    /// <summary>
    /// Puts every player at the point just before giving cards: 11 cards declared to keep, and
    /// marked ready. Rows that need a player who has already given set threeCardsSent to an empty
    /// list. The server takes that as sent: a second exchange is then refused, and collecting gets
    /// past SenderHasNotSentThreeCards.
    /// </summary>
    private static ServerGameState Ready() => Continued().With(state =>
    {
        foreach (var player in state.players.Values)
        {
            player.roundDetails.numOfCardsUnchecked = 11;
            player.roundDetails.readyToExchange = true;
        }
    });

    /// <summary>
    /// p4 is both the current player and the one who played the dragon, which is what makes the
    /// gift due. With p1 current instead, the row "dragon by an opponent in the trick" gets
    /// LastMoveWasNotDragon.
    /// </summary>
    private static ServerGameState DragonToGive() => InTrick("p4", "dr", "p4");

    /// <summary>
    /// Leaves b2 on the table with the announcer to move. The call is recorded on the round and on
    /// the announcer, so the state tells both that a bomb is due and who owes it. In "no bomb after
    /// a bomb call" g6 outranks b2, so the refusal comes from the call and not from the strength of
    /// the play.
    /// </summary>
    private static ServerGameState BombAnnounced(string announcer) => InTrick(announcer, "b2", "p4").With(state =>
    {
        state.round.willThrowBomb = true;
        state.Round(announcer).willThrowBomb = true;
    });

    /// <summary>
    /// Keeps a current player and a card on the table and clears just the flag, so GameNotStarted
    /// cannot come from a missing turn or trick. The play, pass and dragon rows for a finished game
    /// use it.
    /// </summary>
    private static ServerGameState GameOver(string current) => InTrick(current, "b2", "p4").With(state => state.gameStarted = false);

    /// <summary>
    /// The state is a function so that a row builds its own copy when its test runs, as the
    /// builders change the state in place. A row should satisfy the rules next to the one it tests:
    /// in "bomb call while the dragon is given" p1 holds four fours, so the refusal cannot be for
    /// lacking a bomb. Some rows sit right at a limit, such as card counts of 10 and 15 around the
    /// allowed 11 to 14. Unreadable bodies get a code that depends on the message kind, for example
    /// PlayIsNotValid for a play and UnknownSender for a dragon.
    /// </summary>
    private static readonly (string Name, Func<ServerGameState> State, Message Message, GameServerErrorCode Code)[] Cases =
    [
        ("sender never joined", () => Seated(), Of(MessageType.StartPressed, "stranger"), UnknownSender),
        ("start with three seated", () => Seated(3), Of(MessageType.StartPressed, "p1"), CannotSendStartUntilAllPlayersHaveJoined),
        ("second start", () => Seated().With(s => s.players["p1"].startPressed = true), Of(MessageType.StartPressed, "p1"), PlayerAlreadyStarted),
        ("bomb call before a game", () => Seated(), Of(MessageType.WillThrowBomb, "p1"), GameNotStarted),
        ("play once the game is over", () => GameOver("p1"), PlayCards("p1", "g6"), GameNotStarted),
        ("pass once the game is over", () => GameOver("p1"), Of(MessageType.Pass, "p1"), GameNotStarted),
        ("dragon once the game is over", () => GameOver("p4").With(s => s.OnTable("dr", "p4")), Dragon("p4", "p1"), GameNotStarted),
        ("continue without start", () => Seated(), Of(MessageType.ContinuePressed, "p1"), PlayerHasNotSentStart),
        ("grand without start", () => Seated(), Of(MessageType.GrandPressed, "p1"), PlayerHasNotSentStart),
        ("continue before the deal", () => Seated().With(s => s.players["p1"].startPressed = true), Of(MessageType.ContinuePressed, "p1"), CardsNotDistributedYet),
        ("grand before the deal", () => Seated().With(s => s.players["p1"].startPressed = true), Of(MessageType.GrandPressed, "p1"), CardsNotDistributedYet),
        ("tichu before the deal", () => Seated().With(s => s.players["p1"].startPressed = true), Of(MessageType.TichuPressed, "p1"), CardsNotDistributedYet),
        ("ready before the deal", () => Started(), ReadyToGive("p1", true), CardsNotDistributedYet),
        ("grand after continue", () => Dealt().With(s => s.Round("p1").continuePressed = true), Of(MessageType.GrandPressed, "p1"), PlayerHasAlreadyPressedContinue),
        ("continue after grand", () => Dealt().With(s => s.Round("p1").grandSaid = true), Of(MessageType.ContinuePressed, "p1"), PlayerHasAlreadySaidGrand),
        ("tichu without continue", () => Dealt(), Of(MessageType.TichuPressed, "p1"), PlayerHasNotContinued),
        ("tichu after grand", () => Dealt().With(s => s.Round("p1").grandSaid = true), Of(MessageType.TichuPressed, "p1"), PlayerHasNotContinued),
        ("second tichu", () => Continued().With(s => s.Round("p1").tichuSaid = true), Of(MessageType.TichuPressed, "p1"), PlayerHasAlreadySaidTichu),
        ("tichu with 13 cards", () => Continued().With(s => s.Round("p1").cards!.RemoveAt(0)), Of(MessageType.TichuPressed, "p1"), CannotSayTichuCauseNumOfCardsNot14),
        ("tichu when someone is out", () => Continued().With(s => s.Round("p2").cards = []), Of(MessageType.TichuPressed, "p1"), CannotSayTichuCauseSomeHasAlreadyPlayedAllCards),
        ("card count without value", () => Continued(), Raw(MessageType.NumOfCards, "p1", null), EmptyMessageValue),
        ("card count unreadable", () => Continued(), Raw(MessageType.NumOfCards, "p1", "{\"numOfCards\":\"many\"}"), EmptyMessageValue),
        ("ready without value", () => Dealt(), Raw(MessageType.ReadyToGive, "p1", null), EmptyMessageValue),
        ("card count once ready", () => Continued().With(s => s.Round("p1").readyToExchange = true), NumOfCards("p1", 11), PlayerIsReadyToGive),
        ("card count 10", () => Continued(), NumOfCards("p1", 10), NumOfCardsNotInRange),
        ("card count 15", () => Continued(), NumOfCards("p1", 15), NumOfCardsNotInRange),
        ("card count before continue", () => Dealt(), NumOfCards("p1", 12), PlayerHasNotContinuedOrSaidGrand),
        ("ready keeping 12", () => Continued().With(s => s.Round("p1").numOfCardsUnchecked = 12), ReadyToGive("p1", true), PlayerCannotSwitchToReadyAsNumOfCardsNot11),
        ("not ready once exchange began", () => Continued().With(s => s.round.exchangeStarted = true), ReadyToGive("p1", false), PlayerCannotSwitchToNotReady),
        ("exchange when not ready", () => Continued(), Exchange("p1", ("p2", "g2"), ("p3", "b3"), ("p4", "k4")), ExchangeCannotHappenAsPlayerNotReady),
        ("exchange without map", () => Ready(), Raw(MessageType.ThreeCardsExchange, "p1", "{}"), ExchangeCardsObjIsNull),
        ("exchange unreadable", () => Ready(), Raw(MessageType.ThreeCardsExchange, "p1", "[1,2"), ExchangeCardsObjIsNull),
        ("exchange to a stranger", () => Ready(), Exchange("p1", ("p2", "g2"), ("p3", "b3"), ("x9", "k4")), ExchangeContainsUnknownPlayerId),
        ("exchange to oneself", () => Ready(), Exchange("p1", ("p1", "g2"), ("p2", "b3"), ("p3", "k4")), ExchangeContainsUnknownPlayerId),
        ("exchange with a missing card", () => Ready(), Exchange("p1", ("p2", "g2"), ("p3", null), ("p4", "k4")), ExchangeContainsNullValueForACard),
        ("exchange of two cards", () => Ready(), Exchange("p1", ("p2", "g2"), ("p3", "b3")), ExchangeDoesNotContain3Cards),
        ("exchange of a non-card", () => Ready(), Exchange("p1", ("p2", "g2"), ("p3", "b3"), ("p4", "x5")), InvalidCard),
        ("exchange of one card thrice", () => Ready(), Exchange("p1", ("p2", "g2"), ("p3", "g2"), ("p4", "g2")), DuplicateCards),
        ("second exchange", () => Ready().With(s => s.Round("p1").threeCardsSent = []), Exchange("p1", ("p2", "g2"), ("p3", "b3"), ("p4", "k4")), SenderHasAlreadySentThreeCards),
        ("exchange of a card not held", () => Ready(), Exchange("p1", ("p2", "r2"), ("p3", "b3"), ("p4", "k4")), PlayerSentCardsThatAreNotInHisPossession),
        ("collect twice", () => Ready().With(s => s.Round("p1").collectedPressed = true), Of(MessageType.CollectPressed, "p1"), SenderAlreadyCollected),
        ("collect before giving", () => Ready(), Of(MessageType.CollectPressed, "p1"), SenderHasNotSentThreeCards),
        ("collect before the dealer passed on", () => Ready().With(s => s.Round("p1").threeCardsSent = []), Of(MessageType.CollectPressed, "p1"), ServerHasNotSentThreeCards),
        ("play out of turn", () => InTrick("p1"), PlayCards("p2", "r2"), NotCurrentPlayer),
        ("pass out of turn", () => InTrick("p1", "b2", "p4"), Of(MessageType.Pass, "p2"), NotCurrentPlayer),
        ("dragon out of turn", () => DragonToGive(), Dragon("p1", "p2"), NotCurrentPlayer),
        ("play while the dragon is given", () => DragonToGive(), PlayCards("p4", "b2"), CannotPlayWhenDragonReceiverIsBeingDecided),
        ("bomb call while the dragon is given", () => DragonToGive().Hand("p1", "k4 b4 g4 r4 g6"), Of(MessageType.WillThrowBomb, "p1"), CannotPlayWhenDragonReceiverIsBeingDecided),
        ("pass on an empty table", () => InTrick("p1"), Of(MessageType.Pass, "p1"), CannotPass),
        ("pass while the dragon is given", () => DragonToGive(), Of(MessageType.Pass, "p4"), CannotPass),
        ("pass after a bomb call", () => BombAnnounced("p1"), Of(MessageType.Pass, "p1"), CannotPass),
        ("dragon to the partner", () => DragonToGive(), Dragon("p4", "p2"), CannotSendDragonToTeamPlayer),
        ("dragon to oneself", () => DragonToGive(), Dragon("p4", "p4"), CannotSendDragonToTeamPlayer),
        ("dragon without a dragon", () => InTrick("p1", "b2", "p4"), Dragon("p1", "p2"), LastMoveWasNotDragon),
        ("dragon by an opponent in the trick", () => InTrick("p1", "dr", "p4"), Dragon("p1", "p2"), LastMoveWasNotDragon),
        ("dragon to a stranger", () => DragonToGive(), Dragon("p4", "ghost"), UnknownSender),
        ("dragon unreadable", () => DragonToGive(), Raw(MessageType.Dragon, "p4", "not json"), UnknownSender),
        ("wish 15", () => InTrick("p1"), PlayCards("p1", "mj", 15), MustNumberOutOfValidRange),
        ("wish without mahjong", () => InTrick("p1"), PlayCards("p1", "k4", 7), MustNumberDefinedWithoutMahjong),
        ("play of a non-card", () => InTrick("p1"), PlayCards("p1", "x5"), InvalidCard),
        ("play of a red mahjong", () => InTrick("p1"), Raw(MessageType.Play, "p1", "{\"cardsPlayed\":[{\"value\":1,\"alias\":0,\"color\":2}]}"), InvalidCard),
        ("play of one card twice", () => InTrick("p1"), PlayCards("p1", "g2 g2"), DuplicateCards),
        ("play of a card not held", () => InTrick("p1"), PlayCards("p1", "r2"), PlayerSentCardsThatAreNotInHisPossession),
        ("play of no combination", () => InTrick("p1"), PlayCards("p1", "g2 b3"), PlayIsNotValid),
        ("play unreadable", () => InTrick("p1"), Raw(MessageType.Play, "p1", "garbage"), PlayIsNotValid),
        ("straight whose phoenix names no value", () => InTrick("p1").Hand("p1", "g2 b3 k4 r5 ph k9"), PlayCards("p1", "g2 b3 k4 r5 ph"), PlayIsNotValid),
        ("no bomb after a bomb call", () => BombAnnounced("p1"), PlayCards("p1", "g6"), PlayerShouldThrowBomb),
        ("single on a pair", () => InTrick("p1", "b2 k2", "p4"), PlayCards("p1", "g14"), CannotBeatCurrentPlay),
        ("bomb call with no current player", () => Dealt(), Of(MessageType.WillThrowBomb, "p1"), CurrentPlayerNotPresent),
        ("second bomb call", () => BombAnnounced("p2").Hand("p1", "k4 b4 g4 r4 g6"), Of(MessageType.WillThrowBomb, "p1"), BombCannotBeThrownWhenSomeoneElseHasStatedTheSame),
        ("bomb call on the dogs", () => InTrick("p1", "dg", "p4").Hand("p3", "k4 b4 g4 r4 g6"), Of(MessageType.WillThrowBomb, "p3"), BombCannotBeThrownOnSomeonesHand),
        ("bomb call on a new trick", () => InTrick("p1").Hand("p3", "k4 b4 g4 r4 g6"), Of(MessageType.WillThrowBomb, "p3"), BombCannotBeThrownOnSomeonesHand),
        ("bomb call without a bomb", () => InTrick("p1", "b2", "p4"), Of(MessageType.WillThrowBomb, "p3"), PlayerDoesNotHaveABombInCards),
        ("bomb call under a higher bomb", () => InTrick("p1", "k7 b7 g7 r7", "p4").Hand("p3", "k2 b2 g2 r2 g6"), Of(MessageType.WillThrowBomb, "p3"), PlayerDoesNotHaveAGreaterBomb),
        ("win score during a game", () => Started(), WinScore("p1", 500), CannotSetWinScoreInMiddleOfGame),
        ("win score 750", () => Seated(), WinScore("p1", 750), UnsupportedWinScore),
        ("win score null", () => Seated(), Raw(MessageType.WinPointsThreshold, "p1", "null"), UnsupportedWinScore),
        ("win score unreadable", () => Seated(), Raw(MessageType.WinPointsThreshold, "p1", "{\"value\":true}"), UnsupportedWinScore),
        ("mahjong owner from a seat", () => Seated(), Of(MessageType.MahjongOwner, "p1"), UnexpectedInternalError),
        ("deal from a seat", () => Seated(), Of(MessageType.DistributionFirst8, "p1"), UnexpectedInternalError),
        ("unknown kind", () => Seated(), Of((MessageType)99, "p1"), UnexpectedInternalError),
    ];

    /// <summary>
    /// Passes the name alone, because xunit can serialise a string and so list each row as its own
    /// test, which it cannot do with a delegate.
    /// </summary>
    public static IEnumerable<object[]> Refusals => Cases.Select(refusal => new object[] { refusal.Name });

    [Theory]
    [MemberData(nameof(Refusals))]
    public void Refuses_with_the_first_broken_rule_and_changes_nothing(string name)
    {
        // Single throws on a repeated name, so two rows with one name fail instead of one hiding
        // the other.
        var refusal = Cases.Single(candidate => candidate.Name == name);
        var server = new GameServer(NoOpLoggingService.Instance);
        // Loading the state skips the joins and moves that would lead to it, so a row can hold a
        // combination that is awkward to reach by play.
        server.State.ApplyFrom(refusal.State());
        // The text is a snapshot, whereas a reference to State would show later changes too. The
        // comparison sees what ToString prints, so a new state field is covered once it is printed
        // there.
        var before = server.State.ToString();
        var answers = new List<object>();

        // Either callback adds to the list, so a wrongly accepted message shows up as a type
        // mismatch and a silent server as an empty list.
        server.Accept(refusal.Message, answers.Add, answers.Add);

        var error = Assert.IsType<GameServerError>(Assert.Single(answers));
        Assert.Equal(refusal.Code, error.code);
        Assert.Equal(before, server.State.ToString());
    }

    [Fact]
    public void The_refusal_names_the_kind_the_sender_and_the_rule()
    {
        var server = new GameServer(NoOpLoggingService.Instance);
        server.State.ApplyFrom(InTrick("p1", "b2", "p4"));
        GameServerError? error = null;

        // g2 and b2 have the same rank, and a single must be higher than the one on the table, so
        // this well-formed play from the current player is refused for its strength alone.
        server.Accept(PlayCards("p1", "g2"), _ => { }, refusal => error = refusal);

        Assert.Equal(CannotBeatCurrentPlay, error!.code);
        // The comparison stops where the description of the received play begins.
        Assert.StartsWith("Validator failed for Play from sender p1 with message: Play received cannot beat current play.\nReceived: ",
            error.message);
        // These figures describe p4's b2, the play to beat: one card, no wished number, highest
        // value 2.
        Assert.Contains("\nCurrent: NumOfCards: 1, MustNumber: 0, Max: 2, Type: Single", error.message);
    }

    [Fact]
    public void Every_code_the_server_can_raise_is_in_the_table()
    {
        // Relies on the expected codes in the table, which the theory proves are really raised;
        // this test sends nothing itself.
        var raised = Cases.Select(refusal => refusal.Code).ToHashSet();
        // The four codes left out have no row here. Enum.GetValues picks up new members, so adding
        // a code fails this test until a row raises it or it joins the exceptions.
        var expected = Enum.GetValues<GameServerErrorCode>()
            .Where(code => code is not (UsernameConflict or UsernameInvalid or FriendlyNameInvalid or EmptyRequestData));

        Assert.Empty(expected.Except(raised));
    }
}
