/*
 * Builds the player's own part of the table: the exchange slots, the hand, the ghost card, the
 * action buttons, the note and time texts, and the chat and sound buttons. The hand, the chat
 * button and the sound button start visible, and the rest waits hidden. Everything hangs on the
 * same canvas, where later siblings are drawn over earlier ones, so the order of creation matters.
 */
using System.Numerics;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Tree;
using Tovrin.Engine.Widgets;
using static Tovrin.Delvora.Scenes.Gaming.SceneData.TableParts;

namespace Tovrin.Delvora.Scenes.Gaming.SceneData;

public static partial class OnlineGameSceneBuilder
{
    public const string PhoenixSprite = "phoenix";
    public const string SoundOnSprite = Tovrin.Delvora.Assets.SpriteCatalog.SoundOn;
    public const string SoundOffSprite = Tovrin.Delvora.Assets.SpriteCatalog.SoundOff;

    /// <summary>The action buttons, each in its column of the row above the hand: the ones shown together never share one.</summary>
    private static readonly (string Name, string Caption, int Column, Color Colour)[] ActionButtons =
    [
        ("TichuButton", "Tichu", -2, TableLook.Tichu),
        ("GrandButton", "Grand Tichu", -2, TableLook.Grand),
        ("PassButton", "Pass", -1, TableLook.Pass),
        ("BombButton", "Bomb", 0, TableLook.Bomb),
        ("StartButton", "Start", 0, TableLook.Play),
        ("TakeButton", "Collect", 0, TableLook.Play),
        ("PlayButton", "Play", 1, TableLook.Play),
        ("GiveButton", "Exchange", 1, TableLook.Play),
        ("ContinueButton", "Continue", 1, TableLook.Play),
        ("AdviseButton", "Advise", 2, TableLook.Neutral),
    ];

    private static void BuildExchangeAndHand(TableParts parts, SceneObject canvas)
    {
        // The slots are the give table's only children: the drop handler scans them in sibling order.
        // Drawn at the hand's scale, so that a card keeps its size going into a slot, flying away and coming back.
        var scale = TableLook.HandScale;
        // Sizes and offsets are divided by the scale that is then applied, so the slots appear at
        // the sizes TableLook gives. If the scale were 0.5, a gap of 100 would be stored as 200
        // and drawn as 100.
        var give = Node(canvas, "GiveTable", TableLook.GiveTable, new Vector2(3f * TableLook.GiveSlotGap, TableLook.GiveSlotSize.Y) / scale);
        give.Placement.LocalScale = new Vector3(scale, scale, 1f);
        foreach (var (name, column) in new[] { ("GiveLeft", -1f), ("GiveCoop", 0f), ("GiveRight", 1f) })
        {
            // Columns -1, 0 and 1 put the slots one gap apart around the centre of a table three
            // gaps wide.
            var slot = Node(give, name, new(column * TableLook.GiveSlotGap / scale, 0f), TableLook.GiveSlotSize / scale);
            parts.Rounded(slot, TableLook.SlotOutline);
            HandWidgets.AddGiveSlot(slot);
        }
        give.Hidden();

        var hand = Node(canvas, "MyCardsSlot", TableLook.Hand, TableLook.HandSize / TableLook.HandScale);
        hand.Placement.LocalScale = new Vector3(TableLook.HandScale, TableLook.HandScale, 1f);
        // The hand has no picture of its own, so the catcher gives its drop target a surface to be
        // hit where no card lies.
        Catcher(hand);
        HandWidgets.AddHandSlot(hand, TableLook.HandSpacing);

        var ghost = Node(canvas, "GhostPhoenix", Vector2.Zero, TableLook.CardSize);
        // Unlike the decorative pictures, this one stays a raycast target, because the ghost has
        // to be tapped.
        parts.Picture(ghost, PhoenixSprite, new Color(1f, 1f, 1f, 0.55f));
        HandWidgets.AddGhost(ghost);
        ghost.Hidden();
    }

    private static void BuildPlayerControls(TableParts parts, SceneObject canvas)
    {
        Write(Node(canvas, "NoteText", TableLook.Note, TableLook.NoteSize), "", 44, TableLook.Glow, FontStyle.Bold).SceneObject.Hidden();
        Write(Node(canvas, "MyTimeText", TableLook.MyTime, new(180f, 60f)), "", 40, TableLook.Text, FontStyle.Bold).SceneObject.Hidden();

        // Column times gap gives x, so column 0 is centred. PlayButton, GiveButton and
        // ContinueButton land on exactly the same spot; a new button needs a column that is free
        // whenever it is shown.
        foreach (var (name, caption, column, colour) in ActionButtons)
            parts.CaptionButton(canvas, name, caption, new(column * TableLook.ButtonColumnGap, TableLook.ButtonRowY), TableLook.ButtonSize, colour).SceneObject.Hidden();

        var chat = Node(canvas, "ChatButton", TableLook.ChatButton, TableLook.CornerButtonSize);
        var bubble = parts.Rounded(chat, TableLook.Panel);
        chat.AddComponent<Button>().TargetGraphic = bubble;
        // The dots sit at -26, 0 and 26 and take no raycasts, so a tap on one still reaches the
        // button's bubble.
        for (var dot = -1; dot <= 1; dot++)
            parts.Rounded(Node(chat, "Dot", new(dot * 26f, 0f), new(16f, 16f)), TableLook.Ink).RaycastTarget = false;
        var unread = Node(chat, "Notification", new(48f, 42f), new(36f, 36f));
        parts.Rounded(unread, TableLook.Bomb).RaycastTarget = false;
        unread.AddComponent(new Tovrin.Engine.Audio.SoundSource { Clip = "notification" });
        unread.Hidden();

        // The button's own image is the sound sprite, so its light backing is a sibling drawn before it.
        parts.Rounded(Node(canvas, "SoundButtonBack", TableLook.SoundButton, TableLook.CornerButtonSize), TableLook.Panel).RaycastTarget = false;
        // At 0.8 of the backing's size and with the same centre, the sprite leaves a tenth of the
        // backing visible on each side.
        parts.SpriteButton(canvas, "SoundButton", SoundOnSprite, TableLook.SoundButton, TableLook.CornerButtonSize * 0.8f);
    }
}
