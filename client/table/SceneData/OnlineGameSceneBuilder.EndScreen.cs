/*
 * Lays out the results screen with its outcome, names and values still empty, and leaves it
 * hidden. The builders nest: the screen makes two teams, each team two player rows, and each row
 * two badges, with every position relative to the parent. Names inside a team or row repeat in its
 * twin, so an object can be told apart only by its path through the parents.
 */
using System.Globalization;
using System.Numerics;
using Tovrin.Delvora.Assets;
using Tovrin.Delvora.Scenes.Gaming.Managers;
using Tovrin.Engine.Events;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Resources;
using Tovrin.Engine.Tree;
using static Tovrin.Delvora.Scenes.Gaming.SceneData.TableParts;

namespace Tovrin.Delvora.Scenes.Gaming.SceneData;

public static partial class OnlineGameSceneBuilder
{
    /// <summary>The results: the outcome, each team's caption and points, and its two players; then the two choices.</summary>
    private static void BuildEndGameScreen(TableParts parts, SceneObject canvas)
    {
        var screen = Filling(canvas, "EndGameScreen");
        parts.Picture(screen, null, TableLook.DeepShade);
        // The shade fills the canvas and the absorber takes the clicks that land on it, so the
        // table underneath cannot be played while the results are up.
        screen.AddComponent<ClickAbsorber>();
        screen.AddComponent<EndScreenSceneObjectManager>();

        var info = Node(screen, "MainInfoPanel", new(0f, 640f), new(960f, 160f));
        parts.Rounded(info, TableLook.Panel);
        var title = Node(info, "ResultsMainInfo", Vector2.Zero, new(920f, 140f));
        Write(Node(title, "Text", Vector2.Zero, new(920f, 140f)), "", 72, TableLook.Ink, FontStyle.Bold);

        var results = Node(screen, "ResultsScreen", new(0f, 40f), new(960f, 960f));
        // Team panels are 460 tall and centred at 240 and -240, which leaves a gap of 20 between
        // them and 10 to the edges of the 960 area.
        for (var team = 1; team <= 2; team++)
            BuildResultTeam(parts, results, team, new(0f, team == 1 ? 240f : -240f));

        var choices = Node(screen, "Choices", new(0f, -620f), new(960f, 130f));
        parts.CaptionButton(choices, "PlayAgainButton", "Play again", new(-230f, 0f), new(420f, 120f), TableLook.Play, 44);
        parts.CaptionButton(choices, "QuitButton", "Quit", new(230f, 0f), new(420f, 120f), TableLook.Bomb, 44);
        screen.Hidden();
    }

    private static void BuildResultTeam(TableParts parts, SceneObject results, int team, Vector2 position)
    {
        var root = Node(results, "Team" + Number(team), position, new(960f, 460f));
        parts.Rounded(root, TableLook.Panel);

        var header = Node(root, "Panel", new(0f, 170f), new(920f, 100f));
        var caption = Node(header, "NameOfTeam", new(-150f, 0f), new(600f, 90f));
        parts.Rounded(caption, TableLook.Neutral);
        Write(Node(caption, "Text", Vector2.Zero, new(570f, 80f)), "", 48, TableLook.Ink, FontStyle.Bold);
        Write(Node(header, "TeamPoints", new(310f, 0f), new(280f, 90f)), "0", 64, TableLook.Ink, FontStyle.Bold, Alignment.MiddleRight);

        var players = Node(root, "Team", new(0f, -55f), new(920f, 330f));
        // Rows 150 tall at 82 and -82 leave 14 between them and reach 157 from the centre, inside
        // the 165 that the container has.
        for (var player = 1; player <= 2; player++)
            BuildResultPlayer(parts, players, player, new(0f, player == 1 ? 82f : -82f));
    }

    private static void BuildResultPlayer(TableParts parts, SceneObject team, int player, Vector2 position)
    {
        // Numbers start at 1 and the name keeps its space and brackets, as in "Player (1)"; a
        // lookup by name has to match that exactly.
        var row = Node(team, "Player (" + Number(player) + ")", position, new(920f, 150f));
        parts.Picture(Node(row, "Pic", new(-385f, 0f), new(130f, 130f)), SpriteCatalog.PersonGrey, preserveAspect: true);
        // The picture ends at x = -320 and this panel begins at 75 - 385 = -310, so widening
        // either one closes the gap of 10.
        var panel = Node(row, "Panel", new(75f, 0f), new(770f, 150f));
        Write(Node(panel, "Name", new(-150f, 32f), new(470f, 64f)), "", 44, TableLook.Ink, FontStyle.Bold, Alignment.MiddleLeft);

        var levelAndPower = Node(panel, "LevelAndPower", new(-150f, -38f), new(470f, 60f));
        // The badges are 140 wide at -160 and 0, which leaves 20 between them; the container's
        // right part stays empty.
        ResultBadge(parts, levelAndPower, "LevelPanel", new(-160f, 0f), TableLook.Level);
        ResultBadge(parts, levelAndPower, "PowerPanel", new(0f, 0f), TableLook.Gold);

        var achievements = Node(panel, "Achievements", new(270f, 0f), new(210f, 100f));
        parts.Rounded(achievements, TableLook.Shade);
        Write(Node(achievements, "Text", Vector2.Zero, new(190f, 90f)), "", 52, TableLook.Text, FontStyle.Bold);
    }

    private static void ResultBadge(TableParts parts, SceneObject parent, string name, Vector2 position, Color color)
    {
        var badge = Node(parent, name, position, new(140f, 56f));
        parts.Rounded(badge, color);
        Write(Node(badge, "Value", Vector2.Zero, new(130f, 52f)), "", 34, TableLook.Text, FontStyle.Bold);
    }

    /// <summary>
    /// The invariant culture keeps object names independent of the device's language settings.
    /// </summary>
    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
