/*
 * Puts a finished game's outcome on the results screen: the title, a points row per team and the
 * four players. ShowEndGameScreen is a routine that calls FillResults, waits, then activates the
 * screen and loads the pictures. FillResults writes the team rows through FillOutcome and the
 * player entries through SetPlayerInfo. Team 1 on the screen is the user's and team 2 the
 * opponents', whatever their order in the game's own list.
 */
using Tovrin.Delvora.Languages;
using Tovrin.Delvora.Models;
using Tovrin.Delvora.Scenes.Gaming.DataHolders;
using Tovrin.Delvora.Scenes.Gaming.SceneObjectLoaders;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Timing;

namespace Tovrin.Delvora.Scenes.Gaming.Managers.Gui;

/// <summary>Fills the results screen when a game ends and shows it a moment later.</summary>
public sealed class EndGameScreenGuiManager(GeneralSceneDataHolder gameSceneData)
{
    public static readonly Color LosingColor = new(1f, 0.7137255f, 0.6980392f, 1f);
    public static readonly Color TieColor = new(0f, 1f, 1f, 1f);
    private static readonly Color _winningColor = new(0f, 1f, 0f, 1f);
    private const float ShowAfterSeconds = 1.5f;

    public GeneralSceneDataHolder GameSceneData { get; } = gameSceneData;

    public static Color WinningColor => _winningColor;

    /// <summary>A routine for the controller to start: the outcome, both teams and the four players, then the screen.</summary>
    public IEnumerable<Wait> ShowEndGameScreen(GameEndedInfo gameEndedInfo, GamePlayer me, GamePlayer op, GamePlayer rightPlayer, GamePlayer leftPlayer)
    {
        // Filling comes before the wait, so the results are in place when the screen turns active
        // 1.5 seconds later.
        var screen = FillResults(gameEndedInfo, me, op, rightPlayer, leftPlayer);
        yield return Wait.Seconds(ShowAfterSeconds);
        GameSceneData.EndGameScreen.SetActive(true);
        foreach (var (team, number, player) in Seated(me, op, rightPlayer, leftPlayer))
            screen.LoadPic(team, number, player.User.Details.pic);
    }

    /// <summary>The outcome, both teams and the four players, without showing the screen.</summary>
    public EndScreenSceneObjectManager FillResults(GameEndedInfo gameEndedInfo, GamePlayer me, GamePlayer op, GamePlayer rightPlayer, GamePlayer leftPlayer)
    {
        var screen = SceneLookups.Component<EndScreenSceneObjectManager>(GameSceneData.EndGameScreen);
        FillOutcome(screen, LanguageConfig.GetConfiguredLanguage(), gameEndedInfo, me.Id, rightPlayer.Id);
        foreach (var (team, number, player) in Seated(me, op, rightPlayer, leftPlayer))
            SetPlayerInfo(screen, team, number, player, PowerUpgradeOf(gameEndedInfo, player.Id));
        return screen;
    }

    /// <summary>The title and both rows; a win that names no winning team leaves them as they were.</summary>
    public static void FillOutcome(EndScreenSceneObjectManager screen, ILanguage language, GameEndedInfo info, string myId, string rightPlayerId)
    {
        // Both lookups run before the type is examined, so both ids must belong to a team for
        // every kind of ending. The right-hand player identifies the opposing team.
        var my = info.GetTeamOfPlayerWithId(myId).GamePoints;
        var theirs = info.GetTeamOfPlayerWithId(rightPlayerId).GamePoints;
        if (info.Type == GameEndedInfo.EndType.Tie)
        {
            screen.SetTitle(language.GameEndScreenTie);
            screen.SetTeamInfo(1, language.GameEndScreenYourTeam, my, TieColor);
            screen.SetTeamInfo(2, language.GameEndScreenOpponentTeam, theirs, TieColor);
            return;
        }
        if (info.Type != GameEndedInfo.EndType.Win || info.WinningTeamIndex is not { } winner)
            return;
        // The winner is an index into the game's teams, not a screen row, so membership decides:
        // if it is 1 and Teams[1] holds the user's id, row 1 gets the winning colour and row 2 the
        // losing one.
        var won = info.Teams[winner].GameEndPlayerDetailsById.ContainsKey(myId);
        screen.SetTitle(won ? language.GameEndScreenYouWin : language.GameEndScreenYouLost);
        screen.SetTeamInfo(1, language.GameEndScreenYourTeam, my, won ? _winningColor : LosingColor);
        screen.SetTeamInfo(2, language.GameEndScreenOpponentTeam, theirs, won ? LosingColor : _winningColor);
    }

    public static void SetPlayerInfo(EndScreenSceneObjectManager endScreenManager, int teamNumOnGui, int playerNumOnGui, GamePlayer player, long elo) =>
        endScreenManager.SetTeamPlayerInfo(teamNumOnGui, playerNumOnGui, player.User.Details.name ?? "", player.Power, player.Level, elo);

    /// <summary>
    /// Pairs each player with a team row and a place in it; texts and pictures both follow this
    /// list, so they land in the same entry.
    /// </summary>
    private static (int Team, int Number, GamePlayer Player)[] Seated(GamePlayer me, GamePlayer op, GamePlayer rightPlayer, GamePlayer leftPlayer) =>
        [(1, 1, me), (1, 2, op), (2, 1, rightPlayer), (2, 2, leftPlayer)];

    /// <summary>
    /// The player's id must be a key in the details of the team found for it.
    /// </summary>
    private static long PowerUpgradeOf(GameEndedInfo info, string playerId) =>
        info.GetTeamOfPlayerWithId(playerId).GameEndPlayerDetailsById[playerId].PowerUpgrade;
}
