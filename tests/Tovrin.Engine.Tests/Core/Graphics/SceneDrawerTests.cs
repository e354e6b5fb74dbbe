/*
 * Checks which draw calls a scene produces, and in what order. Each test builds objects under the
 * canvas, steps the app once and compares the strings held by the recording renderer. The renderer
 * is handed to the world in the constructor, so both belong to the same test. Expected rectangles
 * are in canvas units on a 1080 by 1920 canvas.
 */
using System.Numerics;
using Tovrin.Delvora.Assets;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Resources;

namespace Tovrin.Engine.Tests.Core.Graphics;

public sealed class SceneDrawerTests
{
    private readonly RecordingRenderer _renderer = new();
    private readonly TestWorld _world;

    public SceneDrawerTests() => _world = new TestWorld(_renderer);

    [Fact]
    public void Siblings_draw_in_order_and_masks_clip_their_children_only()
    {
        var viewport = TestWorld.Panel(_world.Canvas, "viewport", new Vector2(200f, 200f));
        // The viewport's own rectangle is hidden but its clip still applies, so the list starts
        // with "clip" and has no 200 by 200 "rect".
        viewport.AddComponent<Mask>().ShowMaskGraphic = false;
        TestWorld.Panel(viewport, "row", new Vector2(100f, 100f));
        TestWorld.Panel(_world.Canvas, "after", new Vector2(10f, 10f));

        _world.App.Step();

        Assert.Equal(
        [
            "clip " + new Rect(440f, 860f, 200f, 200f),
            "rect " + new Rect(490f, 910f, 100f, 100f),
            "unclip",
            "rect " + new Rect(535f, 955f, 10f, 10f),
        ], _renderer.Calls);
    }

    [Fact]
    public void Inactive_disabled_and_transparent_graphics_are_not_drawn()
    {
        TestWorld.Panel(_world.Canvas, "inactive", new Vector2(10f, 10f)).SetActive(false);
        TestWorld.Panel(_world.Canvas, "disabled", new Vector2(10f, 10f)).GetComponent<Image>()!.Enabled = false;
        TestWorld.Panel(_world.Canvas, "faded", new Vector2(10f, 10f)).AddComponent<CanvasGroup>().Alpha = 0f;
        TestWorld.Panel(_world.Canvas, "clear", new Vector2(10f, 10f)).GetComponent<Image>()!.Color = Color.Clear;

        _world.App.Step();

        Assert.Empty(_renderer.Calls);
    }

    [Theory]
    [InlineData(ImageType.Simple, false, "sprite card_back Rect(x 10, y 10, w 180, h 252)")]
    [InlineData(ImageType.Simple, true, "sprite card_back Rect(x 10, y 56, w 180, h 252)")]
    [InlineData(ImageType.Filled, false, "radial card_back 0.24")]
    [InlineData(ImageType.Sliced, false, "sprite card_back Rect(x 10, y 10, w 180, h 252)")]
    public void Images_draw_by_their_type(ImageType type, bool preserveAspect, string expected)
    {
        var obj = TestWorld.Child(_world.Canvas, "card", new Vector2(180f, 344f));
        // With anchors and pivot at zero, the anchored position is the lower left corner in canvas
        // units.
        obj.Placement.AnchorMin = obj.Placement.AnchorMax = obj.Placement.Pivot = Vector2.Zero;
        obj.Placement.AnchoredPosition = new Vector2(10f, 10f);
        var image = obj.AddComponent<Image>();
        image.Sprite = _world.App.Host.Resources.LoadSprite(SpriteCatalog.CardBack);
        image.Type = type;
        image.PreserveAspect = preserveAspect;
        image.FillAmount = 0.24f;
        // The aspect case keeps the 344 high box, so the 252 high card is centred in it: 10 + (344
        // - 252) / 2 = 56. The other cases use a box of the card's own size.
        obj.Placement.SizeDelta = preserveAspect ? obj.Placement.SizeDelta : SpriteCatalog.CardSize;

        _world.App.Step();

        Assert.Equal(expected, Assert.Single(_renderer.Calls));
    }
}
