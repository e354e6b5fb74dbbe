using System.Globalization;
using Tovrin.Delvora.Imaging;
using Tovrin.Delvora.Scenes.Gaming.SceneObjectLoaders;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Scenes.Gaming.Managers;

/// <summary>
/// The results screen's own behaviour: fills its parts, found by path under it. Team 1 is the user's: the user and
/// the partner; team 2 holds the right-hand player and the left-hand player.
/// </summary>
public sealed class EndScreenSceneObjectManager : Behaviour
{
    public const string TitlePath = "MainInfoPanel/ResultsMainInfo/Text";

    public void SetTitle(string text) => Text(TitlePath).Content = text;

    public void SetTeamInfo(int team, string title, int score, Color color)
    {
        Text(TeamPath(team) + "/Panel/NameOfTeam/Text").Content = title;
        Text(TeamPath(team) + "/Panel/TeamPoints").Content = score.ToString(CultureInfo.InvariantCulture);
        SceneLookups.Get<Image>(SceneObject, TeamPath(team) + "/Panel/NameOfTeam").Color = color;
    }

    public void SetTeamPlayerInfo(int team, int player, string playerName, long power, long level, long elo)
    {
        var panel = PlayerPath(team, player) + "/Panel";
        Text(panel + "/Name").Content = playerName;
        Text(panel + "/LevelAndPower/PowerPanel/Value").Content = power.ToString(CultureInfo.InvariantCulture);
        Text(panel + "/LevelAndPower/LevelPanel/Value").Content = level.ToString(CultureInfo.InvariantCulture);
        Text(panel + "/Achievements/Text").Content = RatingChange(elo);
    }

    /// <summary>A gain or no change carries a plus; a loss its own minus.</summary>
    public static string RatingChange(long elo) => (elo >= 0 ? "+" : "") + elo.ToString(CultureInfo.InvariantCulture);

    /// <summary>Loads the web picture into the player's image; a failure leaves the image as it is.</summary>
    public void LoadPic(int team, int player, string? pic)
    {
        if (string.IsNullOrEmpty(pic))
            return;
        var image = SceneLookups.Get<Image>(SceneObject, PlayerPath(team, player) + "/Pic");
        StartRoutine(ImageUtils.LoadImage(pic, sprite => image.Sprite = sprite, () => { }));
    }

    private static string TeamPath(int team) => "ResultsScreen/Team" + team.ToString(CultureInfo.InvariantCulture);

    private static string PlayerPath(int team, int player) =>
        TeamPath(team) + "/Team/Player (" + player.ToString(CultureInfo.InvariantCulture) + ")";

    private Label Text(string path) => SceneLookups.Get<Label>(SceneObject, path);
}
