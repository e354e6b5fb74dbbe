/*
 * Builds the objects that appear briefly over the table and leaves them idle: the points text is
 * empty, and the bomb, explosion and banner are hidden. Showing the last two is what starts them,
 * since BurstLook and BannerLook reset their clocks when enabled. BombPicture sizes its parts from
 * the object it is given, so it serves both the large flying bomb and the small marker in each
 * seat.
 */
using System.Numerics;
using Tovrin.Delvora.Assets;
using Tovrin.Engine.Animation;
using Tovrin.Engine.Audio;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Resources;
using Tovrin.Engine.Tree;
using static Tovrin.Delvora.Scenes.Gaming.SceneData.TableParts;

namespace Tovrin.Delvora.Scenes.Gaming.SceneData;

public static partial class OnlineGameSceneBuilder
{
    /// <summary>The flying bomb, the explosion, the points pop-up and the new-round banner.</summary>
    private static void BuildTableEffects(TableParts parts, SceneObject canvas)
    {
        Node(canvas, "WinPointsForMePosition", TableLook.MyPointsPopUp, new(10f, 10f));
        var points = Node(canvas, "WinPoints", TableLook.MyPointsPopUp, TableLook.PointsPopUpSize);
        Write(points, "", 60, TableLook.Text, FontStyle.Bold).RaycastTarget = false;
        var animator = points.AddComponent<Animator>();
        // The trigger and the look that answers it are registered under one constant; the two must
        // stay the same.
        animator.AddTrigger(Managers.EarnedPointsObject.PointsTrigger);
        animator.AddLook(new RisingPointsLook(Managers.EarnedPointsObject.PointsTrigger));

        BombPicture(parts, Node(canvas, "Bomb", TableLook.TrickArea, new(170f, 170f))).Hidden();

        var explosion = Node(canvas, "Explosion", TableLook.TrickArea, new(520f, 520f));
        // One group lets BurstLook fade all three pictures through a single alpha, and taps pass
        // through the flash to the table.
        explosion.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        parts.Picture(Filling(explosion, "Flash"), SpriteCatalog.CircleWithHole, new Color(1f, 0.85f, 0.3f, 1f));
        parts.Picture(Node(explosion, "Fire", Vector2.Zero, new(300f, 300f)), SpriteCatalog.CircleWithHole, new Color(1f, 0.4f, 0.1f, 1f));
        parts.Rounded(Node(explosion, "Core", Vector2.Zero, new(150f, 150f)), new Color(1f, 0.95f, 0.7f, 1f));
        explosion.AddComponent(new SoundSource { Clip = "explosion" });
        explosion.AddComponent<BurstLook>();
        explosion.Hidden();

        var banner = Node(canvas, "NewRoundBegins", new(0f, 120f), new(1080f, 300f));
        parts.Picture(banner, null, TableLook.DeepShade).RaycastTarget = false;
        for (var i = 0; i < 4; i++)
        {
            // For i from 0 to 3, x is -105, -35, 35 and 105 and the rotation 18, 6, -6 and -18: a
            // fan centred on the banner.
            var card = Node(banner, "Card", new((i - 1.5f) * 70f, 0f), new(140f, 200f));
            card.Placement.LocalRotation = (1.5f - i) * 12f;
            parts.Picture(card, CardBack).RaycastTarget = false;
        }
        banner.AddComponent<BannerLook>();
        banner.Hidden();
    }

    /// <summary>A round dark bomb with a burning fuse, for the flying bomb and the seat's bomb marker.</summary>
    private static SceneObject BombPicture(TableParts parts, SceneObject obj)
    {
        parts.Picture(Filling(obj, "Body"), SpriteCatalog.CircleWithHole, TableLook.Bomb).RaycastTarget = false;
        var core = Node(obj, "Core", new Vector2(0f, 0f), Vector2.Zero);
        core.Placement.Stretch(0f, 0f, 0f, 0f);
        // A scale instead of a fixed size keeps the rim in proportion: the core is about 105 wide
        // in a 170 bomb and 35 in a 56 one.
        core.Placement.LocalScale = new Vector3(0.62f, 0.62f, 1f);
        parts.Picture(core, SpriteCatalog.CircleWithHole, TableLook.Ink).RaycastTarget = false;
        var fuse = Node(obj, "Fuse", Vector2.Zero, Vector2.Zero);
        fuse.Placement.AnchorMin = fuse.Placement.AnchorMax = new Vector2(0.85f, 0.85f);
        // Both anchors share one point, so SizeDelta is the fuse's real size: 51 for the 170 bomb,
        // 16.8 for the 56 marker. The object must therefore arrive with a fixed size, not a
        // stretched one.
        fuse.Placement.SizeDelta = obj.Placement.SizeDelta * 0.3f;
        parts.Rounded(fuse, TableLook.Gold).RaycastTarget = false;
        return obj;
    }
}
