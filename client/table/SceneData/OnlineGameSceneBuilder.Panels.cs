/*
 * Builds the panels through which the player chooses, answers or writes: the Dragon's arrows, the
 * wish list, the seat options and seat-change requests, the exit question and the chat. Each
 * builder works on its own and ends by hiding what it made, so a panel costs the player nothing
 * until it is shown. All but the arrows carry a ClickAbsorber that stops taps on the panel from
 * reaching the table, but only the exit question covers the whole canvas.
 */
using System.Numerics;
using Tovrin.DelvoraCore.Naming;
using Tovrin.Engine.Events;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Layout;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Tree;
using Tovrin.Engine.Widgets;
using static Tovrin.Delvora.Scenes.Gaming.SceneData.TableParts;

namespace Tovrin.Delvora.Scenes.Gaming.SceneData;

public static partial class OnlineGameSceneBuilder
{
    public const string BackArrowSprite = Tovrin.Delvora.Assets.SpriteCatalog.BackArrow;
    /// <summary>
    /// Both ends of the range can be wished for, so 14 down to 2 makes 14 - 2 + 1 = 13 buttons.
    /// </summary>
    public const byte HighestWish = 14;
    public const byte LowestWish = 2;

    /// <summary>The Dragon's two arrows beside the opponents and the wish list over the empty trick.</summary>
    private static void BuildChoicePanels(TableParts parts, SceneObject canvas)
    {
        var dragon = Node(canvas, "DragonButtons", TableLook.TrickArea, new(1000f, 200f));
        Arrow(parts, dragon, "Left", new(-380f, 0f), mirrored: false);
        Arrow(parts, dragon, "Right", new(380f, 0f), mirrored: true);
        dragon.Hidden();

        var wishes = Node(canvas, "MahjongDemandList", TableLook.TrickArea, new(1000f, 280f));
        parts.Rounded(wishes, TableLook.DeepShade);
        wishes.AddComponent<ClickAbsorber>();
        var list = Node(wishes, "List", Vector2.Zero, new(980f, 260f));
        const int perRow = 7;
        var count = HighestWish - LowestWish + 1;
        for (var i = 0; i < count; i++)
        {
            var row = i / perRow;
            // The first row holds 7 and the second the remaining 13 - 7 = 6. This allows for two
            // rows only: a range of more than 14 values would need another rule here.
            var inRow = row == 0 ? perRow : count - perRow;
            // Centres each row on its own length: seven buttons run from -3 * 136 = -408 to 408,
            // six from -2.5 * 136 = -340 to 340. Buttons are 124 wide, so 12 stays free between
            // them.
            var x = (i % perRow - (inRow - 1) / 2f) * 136f;
            // Counts down from the highest wish: i = 0 gives 14, i = 7 opens the second row with
            // 7, and i = 12 gives 2.
            var wish = (byte)(HighestWish - i);
            // The symbol is both the object's name and its caption, so changing how symbols are
            // written also renames the buttons. The rows lie at y = 62 and -62. The lookup of the
            // label relies on CaptionButton having made one beneath the button.
            parts.CaptionButton(list, Names.SymbolFromValue(wish), Names.SymbolFromValue(wish), new(x, 62f - row * 124f), new(124f, 110f), TableLook.Panel, 48)
                .SceneObject.GetComponentInChildren<Label>()!.Color = TableLook.Ink;
        }
        wishes.Hidden();
    }

    private static void Arrow(TableParts parts, SceneObject parent, string name, Vector2 position, bool mirrored)
    {
        // Small enough to stay clear of the caption naming who played, just above them.
        var arrow = Node(parent, name, position, new(150f, 150f));
        var back = parts.Picture(arrow, CircleSprite, TableLook.Glow);
        arrow.AddComponent<Button>().TargetGraphic = back;
        var icon = Node(arrow, "Icon", Vector2.Zero, new(92f, 92f));
        // A negative x scale flips the sprite, so one arrow picture serves both sides. Only the
        // icon is flipped; the button and its background stay as they are.
        icon.Placement.LocalScale = new Vector3(mirrored ? -1f : 1f, 1f, 1f);
        parts.Picture(icon, BackArrowSprite, TableLook.Ink, preserveAspect: true).RaycastTarget = false;
    }

    /// <summary>The options of another seat and the two seat-change panels.</summary>
    private static void BuildSeatChangePanels(TableParts parts, SceneObject canvas)
    {
        var options = Node(canvas, "InteractiveOptions", Vector2.Zero, new(380f, 300f));
        parts.Rounded(options, TableLook.Panel);
        options.AddComponent<ClickAbsorber>();
        // Only the choices the other player allows are shown; the panel closes round them without a gap.
        var column = options.AddComponent<VerticalLayoutGroup>();
        (column.ChildAlignment, column.Spacing, column.Padding) = (Alignment.UpperCenter, 15f, new Padding(20f, 20f, 20f, 20f));
        // The fitter replaces the height of 300 given above with what the shown buttons need:
        // three take 3 * 80 + 2 * 15 + 2 * 20 = 310, a single one 80 + 40 = 120. The group also
        // places the buttons, so their order here decides their order on screen, not the y values.
        options.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        parts.CaptionButton(options, "ChangeSeat", "", new(0f, 95f), new(340f, 80f), TableLook.Pass, 34);
        parts.CaptionButton(options, "ViewProfile", "", new(0f, 0f), new(340f, 80f), TableLook.Play, 34);
        parts.CaptionButton(options, "FriendRequest", "", new(0f, -95f), new(340f, 80f), TableLook.Tichu, 34);
        options.Hidden();

        var asked = Node(canvas, "AskedForSeat", new(0f, 200f), new(760f, 300f));
        parts.Rounded(asked, TableLook.Panel);
        asked.AddComponent<ClickAbsorber>();
        Write(Node(asked, "Info", new(0f, 60f), new(700f, 140f)), "", 36, TableLook.Ink, FontStyle.Bold);
        var askedButtons = Node(asked, "Buttons", new(0f, -85f), new(700f, 90f));
        parts.CaptionButton(askedButtons, "Accept", "Accept", new(-170f, 0f), new(300f, 84f), TableLook.Play, 36);
        parts.CaptionButton(askedButtons, "Decline", "Reject", new(170f, 0f), new(300f, 84f), TableLook.Bomb, 36);
        asked.Hidden();

        // Has the same position as the panel above, so the two would cover each other if shown
        // together.
        var waiting = Node(canvas, "WaitingForChangeSeatRequestPanel", new(0f, 200f), new(760f, 260f));
        parts.Rounded(waiting, TableLook.Panel);
        waiting.AddComponent<ClickAbsorber>();
        // Info and Buttons lie one level deeper here than in AskedForSeat, so a path to them has
        // to pass through Container.
        var container = Node(waiting, "Container", Vector2.Zero, new(760f, 260f));
        Write(Node(container, "Info", new(0f, 50f), new(700f, 110f)), "", 36, TableLook.Ink, FontStyle.Bold);
        var waitingButtons = Node(container, "Buttons", new(0f, -70f), new(700f, 90f));
        parts.CaptionButton(waitingButtons, "Cancel", "", new(0f, 0f), new(320f, 84f), TableLook.Neutral, 36);
        waiting.Hidden();
    }

    /// <summary>The question before leaving a game in progress, over a shade that keeps taps off the table.</summary>
    private static void BuildConfirmExit(TableParts parts, SceneObject canvas)
    {
        var confirm = Filling(canvas, "ConfirmExit");
        parts.Picture(confirm, null, TableLook.DeepShade);
        confirm.AddComponent<ClickAbsorber>();
        // The box is a sibling of the text and buttons, not their parent, and must be made before
        // them or it would be drawn over them.
        parts.Rounded(Node(confirm, "Box", new(0f, 60f), new(800f, 420f)), TableLook.Panel);
        Write(Node(confirm, "Info", new(0f, 150f), new(720f, 160f)), "", 44, TableLook.Ink, FontStyle.Bold);
        var buttons = Node(confirm, "Buttons", new(0f, -50f), new(720f, 110f));
        parts.CaptionButton(buttons, "Exit", "Yes", new(-180f, 0f), new(320f, 100f), TableLook.Bomb);
        parts.CaptionButton(buttons, "DontExit", "No", new(180f, 0f), new(320f, 100f), TableLook.Play);
        confirm.Hidden();
    }

    /// <summary>The chat: a list of lines over the table with the field to write and send one.</summary>
    private static void BuildChatPanel(TableParts parts, SceneObject canvas)
    {
        var panel = Node(canvas, "ChatPanel", new(0f, 60f), new(940f, 1100f));
        parts.Rounded(panel, TableLook.Panel);
        panel.AddComponent<ClickAbsorber>();

        var viewport = Node(panel, "Viewport", new(-20f, 60f), new(860f, 940f));
        // The mask clips by a graphic on its own object, so the viewport needs a picture although
        // it is clear and the mask does not show it.
        parts.Picture(viewport, null, Color.Clear);
        viewport.AddComponent<Mask>().ShowMaskGraphic = false;
        var content = Node(viewport, "ChatPanelContent", Vector2.Zero, Vector2.Zero);
        // Anchors along the viewport's top edge and a pivot at the top make the content as wide as
        // the viewport and let it grow downwards as lines are added.
        content.Placement.AnchorMin = new Vector2(0f, 1f);
        content.Placement.AnchorMax = Vector2.One;
        content.Placement.Pivot = new Vector2(0.5f, 1f);
        content.Placement.SizeDelta = Vector2.Zero;
        // The group sets each line's width and height but does not stretch the heights, so a few
        // lines stay packed at the top instead of spreading out. The fitter then makes the content
        // as tall as its lines, which is the height the scroll view has to scroll through.
        var column = content.AddComponent<VerticalLayoutGroup>();
        (column.ChildControlWidth, column.ChildControlHeight, column.ChildForceExpandHeight, column.Spacing) = (true, true, false, 10f);
        column.Padding = new Padding(10f, 10f, 10f, 10f);
        content.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });

        var bar = Node(panel, "Scrollbar", new(440f, 60f), new(24f, 940f));
        parts.Rounded(bar, TableLook.SlotOutline with { R = 0.6f, G = 0.6f, B = 0.6f, A = 0.5f });
        var handle = Node(bar, "Handle", Vector2.Zero, Vector2.Zero);
        parts.Rounded(handle, TableLook.Neutral);
        var scrollbar = bar.AddComponent<Scrollbar>();
        scrollbar.Handle = handle;

        // Added only now because it refers to the viewport, the content and the scrollbar, which
        // must all exist first. It scrolls vertically only.
        var scroll = panel.AddComponent<ScrollView>();
        (scroll.Horizontal, scroll.Vertical, scroll.Viewport, scroll.Content, scroll.VerticalScrollbar) = (false, true, viewport, content, scrollbar);
        panel.AddComponent<ScrollbarAutoHide>();

        var write = Node(panel, "WriteSend", new(0f, -480f), new(900f, 100f));
        var field = Node(write, "InputField", new(-120f, 0f), new(640f, 90f));
        parts.Rounded(field, Color.White);
        var input = field.AddComponent<InputField>();
        input.TextComponent = TextChild(field, "Text", "", 36, TableLook.Ink, alignment: Alignment.MiddleLeft, margin: 20f);
        // Keeps the typed text at size 36 instead of letting it shrink as the message grows.
        input.TextComponent.BestFit = false;
        // Uses the same alignment and margin as the text, so typing starts exactly where the hint
        // stood.
        input.Placeholder = TextChild(field, "Placeholder", "Enter message...", 36, TableLook.Neutral, FontStyle.Italic, Alignment.MiddleLeft, 20f);
        parts.CaptionButton(write, "SendButton", "Send", new(330f, 0f), new(220f, 90f), TableLook.Play, 36);
        panel.Hidden();
    }

    private const string CircleSprite = Tovrin.Delvora.Assets.SpriteCatalog.CircleWithHole;
}
