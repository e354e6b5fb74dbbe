/*
 * Pins the numbers and exact wording of the refusals that GameServerErrors builds, since both
 * leave the server as data. A table of sample errors feeds one theory that compares code and text,
 * a second test covers the refusal that describes a play, and a third sends an error through JSON
 * and back. A changed enum number or a changed word in these samples fails here.
 */
using Tovrin.Common;
using Tovrin.DelvoraCore.Play;
using Tovrin.DelvoraCore.Server;

namespace Tovrin.DelvoraCore.Tests.Game.Server;

public class GameServerErrorsTests
{
    /// <summary>
    /// Rows with arguments show how they are formatted: a win score of null leaves nothing after
    /// the colon, while 750 is printed as it is. The middle number is the enum's integer value, so
    /// inserting a code ahead of these can break rows.
    /// </summary>
    public static TheoryData<GameServerError, int, string> Texts => new()
    {
        { GameServerErrors.UnknownSender("u7"), 0, "There is no player with ID u7" },
        { GameServerErrors.PlayerHasNotSentStart, 8, "Player has not sent start" },
        { GameServerErrors.PlayerHasAlreadySaidGrand, 11, "Player has not sent start" },
        { GameServerErrors.LastMoveWasNotDragon, 30, "Last move was not a play with dragon card" },
        { GameServerErrors.CannotSendDragonToTeamPlayer, 31, "Last move was not a play with dragon card" },
        { GameServerErrors.NumOfCardsNotInRange(10), 15, "numOfCards of the message should be from 11 up to 14 but was : 10" },
        { GameServerErrors.ExchangeDoesNotContain3Cards(2), 24, "Message does not contain cards for 3 players but 2" },
        { GameServerErrors.NotCurrentPlayer("a", "b"), 28, "Player that sent the message ( with ID a ) is not the current player ( ID b )" },
        { GameServerErrors.UnsupportedWinScore(null), 45, "Score not supported : " },
        { GameServerErrors.UnsupportedWinScore(750), 45, "Score not supported : 750" },
        { GameServerErrors.UsernameInvalid, 47, "UsernameCharInvalid" },
        { GameServerErrors.UnexpectedInternalError("boom"), 50, "boom" },
        { GameServerErrors.PlayerHasAlreadySaidTichu, 51, "Player has already said tichu" },
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void Each_refusal_carries_its_number_and_exact_text(GameServerError error, int code, string text)
    {
        Assert.Equal(code, (int)error.code);
        Assert.Equal(text, error.message);
    }

    [Fact]
    public void A_refused_bomb_call_names_the_play_made_instead()
    {
        var error = GameServerErrors.PlayerShouldThrowBomb(PlayInfo.Single(9, 0, 0, false));

        Assert.StartsWith("Player has stated that he will play bomb, but he didn't. Instead he played: NumOfCards: 1", error.message);
    }

    [Fact]
    public void A_refusal_travels_as_code_and_message()
    {
        var json = Json.ToJson(GameServerErrors.NotCurrentPlayer("a", "b"));

        Assert.StartsWith("{\"code\":28,\"message\":", json);
        // The expected error is built afresh, so this holds through equality by content and not by
        // reference.
        Assert.Equal(GameServerErrors.NotCurrentPlayer("a", "b"), Json.FromJson<GameServerError>(json));
    }
}
