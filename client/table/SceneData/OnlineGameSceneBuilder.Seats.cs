/*
 * Builds the seats of the three other players, each as an empty-seat button and a seat root at the
 * same place. BuildSeats makes all the buttons first, then the roots, and hands each root to its
 * button's EmptySeatLook, which shows the button only while that root is inactive. Object names
 * come from the seat's number through SeatRootName and EmptySeatName, so code that looks a seat up
 * can ask for the same name. Badge, Marker and BombPicture draw the repeated small parts.
 */
using System.Globalization;
using System.Numerics;
using Tovrin.Delvora.Assets;
using Tovrin.Delvora.Models;
using Tovrin.Delvora.UI;
using Tovrin.DelvoraCore.Seats;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Resources;
using Tovrin.Engine.Tree;
using Tovrin.Engine.Widgets;
using static Tovrin.Delvora.Scenes.Gaming.SceneData.TableParts;

namespace Tovrin.Delvora.Scenes.Gaming.SceneData;

public static partial class OnlineGameSceneBuilder
{
    public const string SeatRootSuffix = " Player";
    public const string EmptySeatFormat = "{0} player empty seat";

    /// <summary>Where the points a seat takes pop up, beside its picture and name rather than over them.</summary>
    public const string PointsPopUpName = "PointsPopUp";

    /// <summary>
    /// CardBackSide is the direction of the card back from the seat's centre: -1 puts it 120 to the
    /// left and 1 puts it 120 to the right, so both side seats hold their cards towards the middle
    /// of the table.
    /// </summary>
    private static readonly (LocalSeat Seat, Vector2 Position, float CardBackSide)[] OtherSeats =
    [
        (LocalSeat.Right, TableLook.RightSeat, -1f),
        (LocalSeat.Op, TableLook.PartnerSeat, 1f),
        (LocalSeat.Left, TableLook.LeftSeat, 1f),
    ];

    /// <summary>
    /// A seat whose enum value is 2 is named "2 Player" and its button "2 player empty seat";
    /// renumbering LocalSeat would rename these objects.
    /// </summary>
    public static string SeatRootName(LocalSeat seat) => ((int)seat).ToString(CultureInfo.InvariantCulture) + SeatRootSuffix;

    public static string EmptySeatName(LocalSeat seat) => string.Format(CultureInfo.InvariantCulture, EmptySeatFormat, (int)seat);

    // The empty-seat buttons come first, so that a seated player's widgets are drawn over them.
    private static void BuildSeats(TableParts parts, SceneObject canvas)
    {
        // ToArray creates every button right here. Left lazy, the query would make them only when
        // read, after seats were already built, and again on each new pass.
        var empties = OtherSeats.Select(seat => BuildEmptySeat(parts, canvas, seat.Seat, seat.Position)).ToArray();
        for (var i = 0; i < OtherSeats.Length; i++)
        {
            var (seat, position, cardBackSide) = OtherSeats[i];
            // Both arrays follow the order of OtherSeats, so index i pairs a button with its own
            // seat.
            empties[i].SeatRoot = BuildSeat(parts, canvas, seat, position, cardBackSide);
        }
    }

    private static EmptySeatLook BuildEmptySeat(TableParts parts, SceneObject canvas, LocalSeat seat, Vector2 position)
    {
        // The offset of 60 and the size of 150 match the seat's PanelAnimPic, so the button stands
        // where the player's picture would be.
        var empty = Node(canvas, EmptySeatName(seat), position + new Vector2(0f, 60f), new(150f, 150f));
        var ring = parts.Picture(empty, SpriteCatalog.CircleWithHole, new Color(1f, 1f, 1f, 0.35f));
        empty.AddComponent<Button>().TargetGraphic = ring;
        TextChild(empty, "Text", "+", 64, new Color(1f, 1f, 1f, 0.6f), FontStyle.Bold);
        // Added after the ring and the plus sign because the look gathers its graphics only once,
        // in OnSetUp. It changes nothing until BuildSeats gives it a SeatRoot.
        return empty.AddComponent<EmptySeatLook>();
    }

    private static SceneObject BuildSeat(TableParts parts, SceneObject canvas, LocalSeat seat, Vector2 position, float cardBackSide)
    {
        var root = Node(canvas, SeatRootName(seat), position, TableLook.SeatSize);
        // Has no size because it only marks a position.
        Node(root, PointsPopUpName, seat == LocalSeat.Op ? TableLook.PartnerPointsPopUp : TableLook.SideSeatPointsPopUp, Vector2.Zero);

        var frame = Node(root, "PanelAnimPic", new(0f, 60f), new(150f, 150f));
        var animation = Filling(frame, "PlayerAnimation");
        animation.AddComponent<FlagAnimator>().WithParameter(OtherGamePlayer.CurrentFlag, false);
        var glow = parts.Picture(animation, SpriteCatalog.CircleWithHole, TableLook.Glow);
        glow.RaycastTarget = false;
        animation.AddComponent<TurnGlow>();
        // At 124 inside a frame of 150, the picture leaves 13 of the glow visible on each side. As
        // a child of the animated object it follows whatever that object does.
        var picture = Node(animation, "PlayerPic", Vector2.Zero, new(124f, 124f));
        parts.Picture(picture, SpriteCatalog.PersonGrey, preserveAspect: true).RaycastTarget = false;

        // Covers the picture frame exactly and is made after it, so it lies on top and takes the
        // taps that the pictures ignore.
        var tap = Node(root, "InteractiveButton", new(0f, 60f), new(150f, 150f));
        tap.AddComponent<Button>().TargetGraphic = Catcher(tap);

        Write(Node(root, "Name", new(0f, -40f), new(300f, 48f)), "", TableLook.SeatNameSize, TableLook.Text, FontStyle.Bold);
        Badge(parts, root, "LevelPanel", "LevelValueImage", "LevelValue", new(-62f, -92f), TableLook.Level);
        Badge(parts, root, "PowerPanel", "PowerValueImage", "PowerValue", new(62f, -92f), TableLook.Gold);
        var time = Node(root, "TimePanel", new(0f, -142f), new(200f, 48f));
        Write(Node(time, "Time", Vector2.Zero, new(200f, 48f)), "", TableLook.BadgeSize, TableLook.Text, FontStyle.Bold);

        // Shares the root's centre and size, so offsets inside it can be read as offsets from the
        // seat itself.
        var back = Node(root, "BackImagePanel", Vector2.Zero, TableLook.SeatSize);
        var cards = Node(back, "Back Image", new(cardBackSide * 120f, 60f), new(72f, 100f));
        parts.Picture(cards, CardBack).RaycastTarget = false;
        var count = Node(cards, "Count", new(0f, -4f), new(60f, 50f));
        parts.Rounded(count, TableLook.DeepShade).RaycastTarget = false;
        Write(Filling(count, "Value"), "8", TableLook.CountSize, TableLook.Text, FontStyle.Bold);

        var markers = Node(back, "BTGPanel", new(0f, 160f), new(300f, 44f));
        var calls = Node(markers, "TGPanel", new(-50f, 0f), new(190f, 44f));
        Marker(parts, calls, "Grand", "Grand Tichu", new(190f, 44f), TableLook.Grand);
        Marker(parts, calls, "Tichu", "Tichu", new(130f, 44f), TableLook.Tichu);
        var bombs = Node(markers, "BombPanel", new(100f, 0f), new(56f, 56f));
        // The node gets its size before BombPicture runs, because the fuse is measured from it.
        BombPicture(parts, Node(bombs, "Bomb", Vector2.Zero, new(56f, 56f))).Hidden();
        return root;
    }

    /// <summary>
    /// The names form a path of panel, image and value. The value is a child of the image, so
    /// hiding the image hides the text too.
    /// </summary>
    private static void Badge(TableParts parts, SceneObject root, string panelName, string imageName, string valueName, Vector2 position, Color color)
    {
        var panel = Node(root, panelName, position, new(116f, 44f));
        var image = Filling(panel, imageName);
        parts.Rounded(image, color).RaycastTarget = false;
        TextChild(image, valueName, "", TableLook.BadgeSize, TableLook.Text, FontStyle.Bold).RaycastTarget = false;
    }

    private static SceneObject Marker(TableParts parts, SceneObject parent, string name, string caption, Vector2 size, Color color)
    {
        var marker = Node(parent, name, Vector2.Zero, size);
        parts.Rounded(marker, color).RaycastTarget = false;
        TextChild(marker, "Text", caption, TableLook.BadgeSize, TableLook.Text, FontStyle.Bold);
        return marker;
    }
}
