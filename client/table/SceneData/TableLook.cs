using System.Numerics;
using Tovrin.Engine.Primitives;

namespace Tovrin.Delvora.Scenes.Gaming.SceneData;

/// <summary>
/// The table's look in one place: colours, type sizes and where each area stands on the portrait canvas.
/// Positions are canvas units from the canvas centre, y up; the canvas is 1080 × 1920.
/// </summary>
public static class TableLook
{
    public static readonly Color Ink = new(0.12f, 0.12f, 0.12f, 1f);
    public static readonly Color Text = Color.White;
    public static readonly Color Shade = new(0f, 0f, 0f, 0.35f);
    public static readonly Color DeepShade = new(0f, 0f, 0f, 0.6f);
    public static readonly Color Panel = new(0.97f, 0.96f, 0.93f, 1f);
    public static readonly Color SlotOutline = new(1f, 1f, 1f, 0.18f);
    public static readonly Color Play = new(0.16f, 0.62f, 0.36f, 1f);
    public static readonly Color Pass = new(0.27f, 0.44f, 0.70f, 1f);
    public static readonly Color Bomb = new(0.78f, 0.16f, 0.14f, 1f);
    public static readonly Color Tichu = new(0.93f, 0.55f, 0.10f, 1f);
    public static readonly Color Grand = new(0.52f, 0.25f, 0.70f, 1f);
    public static readonly Color Neutral = new(0.40f, 0.42f, 0.45f, 1f);
    public static readonly Color Gold = new(0.93f, 0.76f, 0.25f, 1f);
    public static readonly Color Level = new(0.20f, 0.50f, 0.85f, 1f);
    public static readonly Color Glow = new(1f, 0.92f, 0.35f, 1f);
    public static readonly Color HintShade = new(0.55f, 0.10f, 0.10f, 0.85f);

    public const int ButtonTextSize = 40;
    public const int SeatNameSize = 32;
    public const int BadgeSize = 28;
    public const int DescriptionSize = 32;
    public const int CountSize = 36;

    /// <summary>A card image's size, as the hand and the table give it.</summary>
    public static readonly Vector2 CardSize = new(93.84f, 143f);

    /// <summary>The hand is drawn larger than the trick, so that fourteen cards stay readable.</summary>
    public const float HandScale = 1.5f;
    public const float HandSpacing = 44f;
    public const float TableSpacing = 46f;

    public static readonly Vector2 TopPanelSize = new(1080f, 200f);

    public static readonly Vector2 SeatSize = new(300f, 340f);
    public static readonly Vector2 RightSeat = new(390f, 280f);
    public static readonly Vector2 PartnerSeat = new(0f, 560f);
    public static readonly Vector2 LeftSeat = new(-390f, 280f);

    public static readonly Vector2 TrickArea = new(0f, -50f);
    public static readonly Vector2 TrickAreaSize = new(960f, 280f);
    public static readonly Vector2 GiveTable = new(0f, -312f);
    public static readonly Vector2 GiveSlotSize = new(160f, 230f);
    public const float GiveSlotGap = 300f;
    public static readonly Vector2 Hint = new(0f, -250f);
    public static readonly Vector2 Note = new(0f, -463f);
    public static readonly Vector2 NoteSize = new(520f, 60f);
    public static readonly Vector2 MyTime = new(430f, -463f);

    /// <summary>The points pop-up rises by <see cref="PointsRise"/> from where it starts: the user's beside the turn note, the others' clear of the seat.</summary>
    public static readonly Vector2 MyPointsPopUp = new(-400f, -440f);
    public static readonly Vector2 PointsPopUpSize = new(240f, 90f);
    public const float PointsRise = 60f;
    public static readonly Vector2 SideSeatPointsPopUp = new(0f, 235f);
    public static readonly Vector2 PartnerPointsPopUp = new(290f, 40f);
    public const float ButtonRowY = -545f;
    public static readonly Vector2 ButtonSize = new(200f, 96f);
    public const float ButtonColumnGap = 214f;
    public static readonly Vector2 Hand = new(0f, -770f);
    public static readonly Vector2 HandSize = new(1060f, 260f);

    public static readonly Vector2 ChatButton = new(-470f, 690f);
    public static readonly Vector2 SoundButton = new(470f, 690f);
    public static readonly Vector2 CornerButtonSize = new(110f, 100f);
}
