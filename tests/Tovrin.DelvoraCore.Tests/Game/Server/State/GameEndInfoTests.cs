/*
 * Pins how GameEndInfo looks as JSON and as text, for a win, a tie and a record that arrives with
 * a cause and statistics. The expected JSON is written with single quotes, turned into real JSON
 * by J, and compared through RecordJson.
 */
using Tovrin.Common;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Server.State;

namespace Tovrin.DelvoraCore.Tests.Game.Server.State;

public class GameEndInfoTests
{
    /// <summary>
    /// Player c is made from an id alone, so its power, upgrade and level must appear as null in
    /// TeamsJson.
    /// </summary>
    private static readonly List<GameEndInfo.Team> Teams =
    [
        new(0, new() { ["a"] = new("a", 984, -16, 2), ["c"] = new("c") }, 420),
        new(1, new() { ["b"] = new("b", 1016, 16, 3) }, 1020),
    ];

    /// <summary>
    /// Replaces each single quote, so the text given here cannot hold an apostrophe of its own.
    /// </summary>
    private static string J(string json) => json.Replace('\'', '"');

    private static readonly string TeamsJson = J(
        "[{'index':0,'gameEndPlayerDetailsById':{'a':{'id':'a','currentPower':984,'powerUpgrade':-16,'currentLevel':2},"
        + "'c':{'id':'c','currentPower':null,'powerUpgrade':null,'currentLevel':null}},'gamePoints':420},"
        + "{'index':1,'gameEndPlayerDetailsById':{'b':{'id':'b','currentPower':1016,'powerUpgrade':16,'currentLevel':3}},"
        + "'gamePoints':1020}]");

    [Fact]
    public void An_in_process_win_travels_without_cause_or_events()
    {
        RecordJson.AssertTravelsAs(
            J("{'type':1,'cause':null,'teams':") + TeamsJson + J(",'winningTeamIndex':1,'events':null}"),
            GameEndInfo.Win(Teams, 1));
    }

    [Fact]
    public void A_tie_has_no_winning_team()
    {
        RecordJson.AssertTravelsAs(
            J("{'type':2,'cause':null,'teams':[],'winningTeamIndex':null,'events':null}"),
            GameEndInfo.Tie([]));
    }

    [Fact]
    public void The_backends_record_reads_with_its_cause_and_counted_statistics()
    {
        var json = J("{'type':1,'cause':3,'teams':[],'winningTeamIndex':0,'events':{'a':{'games':1,'quits':1}}}");

        var info = Json.FromJson<GameEndInfo>(json);

        Assert.Equal(GameEndInfo.GameEndCause.PlayerQuit, info.cause);
        Assert.Equal(1UL, info.events!["a"].quits);
        // The record is compared with its own output, because the input leaves out statistics that
        // the written form may carry.
        RecordJson.AssertTravelsAs(Json.ToJson(info), info);
    }

    [Fact]
    public void Text_names_enumerations_and_leaves_absent_values_empty()
    {
        var info = GameEndInfo.Tie([new(1, new() { ["b"] = new("b") }, 0)]);
        // The events are filled on purpose: the expected text ends after winningTeamIndex, so
        // ToString does not show them.
        info.events = new() { ["b"] = new PlayerStatsElement() };

        Assert.Equal(
            "type: Tie, cause: , teams: List: \nindex: 1, gameEndPlayerDetailsById: "
            + "[b, id: b, currentPower: , powerUpgrade: , currentLevel: ], gamePoints: 0, winningTeamIndex: ",
            info.ToString());
    }
}
