/*
 * Builds the bar across the top of the table, with the two teams' scores above and the score and
 * time choosers and the quit button below. Chooser turns a list of numbers into a dropdown whose
 * list is sized to the number of options. What a dropdown holds as its value is an index, so the
 * order of TimeOptions and ScoreOptions is part of their meaning.
 */
using System.Globalization;
using System.Numerics;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Layout;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Tree;
using Tovrin.Engine.Widgets;
using static Tovrin.Delvora.Scenes.Gaming.SceneData.TableParts;

namespace Tovrin.Delvora.Scenes.Gaming.SceneData;

public static partial class OnlineGameSceneBuilder
{
    public const string DropdownArrowSprite = Tovrin.Delvora.Assets.SpriteCatalog.DropdownArrow;

    /// <summary>The time limits and target scores the choosers offer, in their order, and the one each starts at.</summary>
    public static readonly IReadOnlyList<int> TimeOptions = [30, 60, 90, 120];
    /// <summary>
    /// An index into TimeOptions, not a time: 1 selects 60. Reordering the list changes what it
    /// stands for.
    /// </summary>
    public const int InitialTimeOption = 1;
    public static readonly IReadOnlyList<int> ScoreOptions = [1, 500, 1000];

    private static void BuildTopPanel(TableParts parts, SceneObject canvas)
    {
        var top = Node(canvas, "TopPanel", Vector2.Zero, TableLook.TopPanelSize);
        top.Placement.AnchorMin = new Vector2(0f, 1f);
        top.Placement.AnchorMax = Vector2.One;
        top.Placement.Pivot = new Vector2(0.5f, 1f);
        // The anchors span the canvas's width, so an x of 0 means exactly that width, while y is
        // still a plain height. This replaces the size given to Node.
        top.Placement.SizeDelta = new Vector2(0f, TableLook.TopPanelSize.Y);
        parts.Picture(top, null, TableLook.DeepShade);

        var score = Node(top, "Score", new(0f, 50f), new(1060f, 90f));
        // Boxes 520 wide at -268 and 268 leave 16 between them and 2 at each end of the row.
        TeamScore(parts, score, "MyTeam", "My Team", new(-268f, 0f));
        TeamScore(parts, score, "OtherTeam", "Opponents", new(268f, 0f));

        var row = Node(top, "BottomRow", new(0f, -50f), new(1060f, 90f));
        var dropdowns = Node(row, "Dropdowns", new(-130f, 0f), new(800f, 90f));
        Chooser(parts, dropdowns, "ChooseScore", "Score", new(-200f, 0f), ScoreOptions, 0);
        // The time chooser starts locked: it shows the limit, but the player cannot change it
        // unless it is made interactable later.
        Chooser(parts, dropdowns, "ChooseTime", "Time", new(200f, 0f), TimeOptions, InitialTimeOption).Interactable = false;
        parts.CaptionButton(row, "QuitButton", "Quit", new(400f, 0f), new(240f, 80f), TableLook.Bomb, 36);
    }

    private static void TeamScore(TableParts parts, SceneObject parent, string name, string label, Vector2 position)
    {
        var team = Node(parent, name, position, new(520f, 80f));
        parts.Rounded(team, TableLook.Shade);
        // The label ends at x = 100 and the points begin at 110, so a longer label has to fit its
        // 340 width.
        Write(Node(team, "Label", new(-70f, 0f), new(340f, 70f)), label, 36, TableLook.Text, FontStyle.Bold, Alignment.MiddleLeft);
        Write(Node(team, "Points", new(180f, 0f), new(140f, 70f)), "0", 44, TableLook.Gold, FontStyle.Bold, Alignment.MiddleRight);
    }

    /// <summary>A caption "Text" beside a dropdown whose option list opens below it.</summary>
    private static Dropdown Chooser(TableParts parts, SceneObject parent, string name, string caption, Vector2 position, IReadOnlyList<int> options, int selected)
    {
        var chooser = Node(parent, name, position, new(390f, 80f));
        Write(Node(chooser, "Text", new(-105f, 0f), new(170f, 70f)), caption, 34, TableLook.Text, FontStyle.Bold, Alignment.MiddleRight);

        var box = Node(chooser, "Dropdown", new(95f, 0f), new(190f, 70f));
        var background = parts.Rounded(box, TableLook.Panel);
        var dropdown = box.AddComponent<Dropdown>();
        dropdown.TargetGraphic = background;
        dropdown.CaptionText = Write(Node(box, "Label", new(-25f, 0f), new(130f, 60f)), "", 34, TableLook.Ink, FontStyle.Bold);
        parts.Picture(Node(box, "Arrow", new(65f, 0f), new(44f, 44f)), DropdownArrowSprite, preserveAspect: true).RaycastTarget = false;

        // Puts the list's top on the bottom edge of the 70 tall box: four options give a height of
        // 280 and a centre at -175, so the top is at -175 + 140 = -35.
        var list = Node(box, "Template", new(0f, -35f - 35f * options.Count), new(190f, 70f * options.Count));
        parts.Rounded(list, TableLook.Panel);
        // The rows share the list's height evenly, which comes to 70 for each option.
        var column = list.AddComponent<VerticalLayoutGroup>();
        (column.ChildControlWidth, column.ChildControlHeight, column.ChildForceExpandHeight) = (true, true, true);
        var item = Node(list, "Item", Vector2.Zero, new(190f, 70f));
        // A clear image gives the toggle a surface to be tapped while the list's own colour shows
        // through.
        item.AddComponent(new Image { Color = Color.Clear });
        item.AddComponent<Toggle>();
        dropdown.ItemText = Write(Filling(item, "Item Label"), "", 34, TableLook.Ink, FontStyle.Bold);
        dropdown.Template = list.Hidden();

        dropdown.AddOptions(options.Select(option => option.ToString(CultureInfo.InvariantCulture)));
        // Set after the options because it is an index into them, and without notifying so that
        // listeners do not take the starting value for a player's choice.
        dropdown.SetValueWithoutNotify(selected);
        return dropdown;
    }
}
