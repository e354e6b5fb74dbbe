/*
 * Checks when a frame is drawn and when the previous picture is kept. The constructor builds a
 * panel with a label, steps until the screen has settled and resets the counters, so each test
 * counts its own frames. The nested renderer stands in for an output that keeps its picture:
 * ending a frame counts as drawn, and being told to keep the last one counts as kept. Tests that
 * add objects of their own must settle and reset again before they measure.
 */
using System.Numerics;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Testing;
using Tovrin.Engine.Tests.Core.Graphics;
using Tovrin.Engine.Timing;
using Tovrin.Engine.Tree;
using Tovrin.Engine.Widgets;

namespace Tovrin.Engine.Tests.Core.Hosting;

/// The host hands a frame to an output that keeps its picture only when the frame would look different.
public sealed class UnchangedFrameTests
{
    private readonly KeepingRenderer _renderer = new();
    private readonly TestWorld _world;
    private readonly Label _label;
    private readonly Image _image;

    public UnchangedFrameTests()
    {
        _world = new TestWorld(_renderer);
        _image = TestWorld.Panel(_world.Canvas, "panel", new Vector2(200f, 100f)).GetComponent<Image>()!;
        _label = TestWorld.Child(_image.SceneObject, "label", new Vector2(200f, 100f)).AddComponent<Label>();
        _label.Content = "02:00";
        _world.App.Step(2);
        _renderer.Reset();
    }

    /// <summary>
    /// Each name must match a case in Change. An unknown name would change nothing, and the test
    /// would fail with no frame drawn.
    /// </summary>
    public static TheoryData<string> Changes => ["text", "colour", "position", "size", "rotation", "hidden", "sprite", "added child", "font size"];

    [Fact]
    public void An_unchanged_screen_is_kept_frame_after_frame()
    {
        _world.App.Step(120);

        Assert.Equal(0, _renderer.Drawn);
        Assert.Equal(120, _renderer.Kept);
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void Each_kind_of_change_is_drawn_in_its_own_frame_once(string change)
    {
        // These three frames must be kept too, since the count of 1 below runs from the reset in
        // the constructor.
        _world.App.Step(3);
        Change(change);
        _world.App.Step();
        Assert.Equal(1, _renderer.Drawn);
        // The frame number is not cleared by Reset, so it can be compared with the host's running
        // total.
        Assert.Equal(_world.App.Host.FramesDrawn, _renderer.LastFrameNumber);

        // Ten quiet frames leave the count at 1, so a change does not keep causing redraws.
        _world.App.Step(10);
        Assert.Equal(1, _renderer.Drawn);
    }

    [Fact]
    public void A_countdown_of_seconds_is_drawn_once_a_second_and_an_animation_every_frame()
    {
        var remaining = 120f;
        var countdown = _world.Canvas.AddComponent(new Tree.ActionBehaviour(behaviour =>
        {
            remaining -= behaviour.Host.Time.DeltaTime;
            // The text is assigned in each update, but its characters change once a second, so
            // assigning an equal string must not count as a change. The first value, "02:00", is
            // what the label already shows.
            _label.Content = TimeSpan.FromSeconds(MathF.Ceiling(remaining)).ToString(@"mm\:ss", System.Globalization.CultureInfo.InvariantCulture);
        }));
        _world.App.Step(180);
        // The range leaves room for rounding in the summed time steps, which can move a change of
        // second across a frame boundary.
        Assert.InRange(_renderer.Drawn, 3, 4);

        _renderer.Reset();
        IEnumerable<Wait> Slide()
        {
            for (var i = 1; i <= 30; i++)
            {
                // Moves 4 units per frame for 30 frames. The countdown still runs, but a change of
                // its text shares a frame with the slide and adds no extra draw.
                _image.Placement.AnchoredPosition = new Vector2(i * 4f, 0f);
                yield return Wait.NextFrame;
            }
        }
        countdown.StartRoutine(Slide());
        _world.App.Step(30);
        Assert.InRange(_renderer.Drawn, 29, 31);
    }

    [Fact]
    public void A_press_shows_in_the_frame_it_arrives()
    {
        var button = TestWorld.Button(_world.Canvas, "tap", new Vector2(100f, 100f), new Vector2(0f, 500f));
        // Without a fade the pressed colour is reached at once, so the frame of the press already
        // looks different.
        button.Colors = button.Colors with { FadeSeconds = 0f };
        // Drawing the new button is itself a change, so it has to settle before the counters are
        // reset.
        _world.App.Step(3);
        _renderer.Reset();

        _world.App.Input.PointerPosition = HeadlessApp.CenterOf(button.SceneObject);
        _world.App.Input.PointerHeld = true;
        _world.App.Step();

        Assert.Equal(1, _renderer.Drawn);
    }

    [Fact]
    public void An_output_that_lost_its_picture_is_given_the_same_frame_again()
    {
        // The flag stays set, so both frames are drawn although nothing in the scene changed.
        _renderer.PictureLost = true;
        _world.App.Step(2);

        Assert.Equal(2, _renderer.Drawn);
    }

    /// <summary>
    /// Makes one visible change that differs from the state set up in the constructor, some as
    /// small as one unit: position 0 to 1, width 200 to 201.
    /// </summary>
    private void Change(string change)
    {
        switch (change)
        {
            case "text":
                _label.Content = "01:59";
                break;
            case "colour":
                _label.Color = Color.White;
                break;
            case "position":
                _image.Placement.AnchoredPosition = new Vector2(1f, 0f);
                break;
            case "size":
                _image.Placement.SizeDelta = new Vector2(201f, 100f);
                break;
            case "rotation":
                _image.Placement.LocalRotation = 5f;
                break;
            case "hidden":
                _label.SceneObject.SetActive(false);
                break;
            case "sprite":
                _image.Sprite = new Sprite("card", new Vector2(10f, 10f));
                break;
            case "added child":
                TestWorld.Panel(_world.Canvas, "new", new Vector2(10f, 10f));
                break;
            case "font size":
                _label.FontSize = 20;
                break;
        }
    }

    /// Keeps its picture while it has one, counting the frames it draws and keeps.
    private sealed class KeepingRenderer : IRenderer
    {
        /// <summary>
        /// Shape calls are passed on to a recorder that clears itself at each new frame, so its
        /// list does not grow over long runs.
        /// </summary>
        private readonly RecordingRenderer _shapes = new();

        public int Drawn { get; private set; }
        public int Kept { get; private set; }
        public long LastFrameNumber { get; private set; }
        public bool PictureLost { get; set; }

        /// <summary>
        /// While this is false the host may not skip a frame, even if the scene is unchanged.
        /// </summary>
        public bool StillShowsLastFrame => !PictureLost;

        public void Reset() => (Drawn, Kept) = (0, 0);

        public void KeepLastFrame() => Kept++;

        public void BeginFrame(Vector2 canvasSize) => _shapes.BeginFrame(canvasSize);

        public void EndFrame()
        {
            // Counted at the end of the frame, so a frame that was begun but not finished would
            // not count.
            Drawn++;
            LastFrameNumber++;
        }

        public void FillRect(Rect rect, Matrix3x2 toCanvas, Color color) => _shapes.FillRect(rect, toCanvas, color);

        public void DrawSprite(Sprite sprite, Rect rect, Matrix3x2 toCanvas, Color tint) => _shapes.DrawSprite(sprite, rect, toCanvas, tint);

        public void DrawSlicedSprite(Sprite sprite, Rect rect, Matrix3x2 toCanvas, Color tint) => _shapes.DrawSlicedSprite(sprite, rect, toCanvas, tint);

        public void DrawRadialSprite(Sprite sprite, Rect rect, Matrix3x2 toCanvas, Color tint, RadialFill fill) =>
            _shapes.DrawRadialSprite(sprite, rect, toCanvas, tint, fill);

        public void DrawTextLine(string line, Vector2 topLeft, float fontSize, FontStyle style, Matrix3x2 toCanvas, Color color) =>
            _shapes.DrawTextLine(line, topLeft, fontSize, style, toCanvas, color);

        public void PushClip(Rect canvasRect) => _shapes.PushClip(canvasRect);

        public void PopClip() => _shapes.PopClip();
    }
}
