using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Hosting;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Raylib.Text;
using Tovrin.Engine.Raylib.Window;
using Color = Tovrin.Engine.Primitives.Color;
using Rl = Raylib_cs.Raylib;

namespace Tovrin.Engine.Raylib.Rendering;

/// Draws the scene into the open window: the canvas letterboxed into whatever size the window has now.
public sealed class RaylibRenderer : IRenderer
{
    private static readonly Raylib_cs.Color BarColor = new(0, 0, 0, 255);
    private static readonly Color CanvasColor = new(0.09f, 0.11f, 0.13f);
    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1f, -1f);

    private readonly FontFaces<SheetFont> _fonts;
    private readonly Stack<Rect> _clips = new();
    private readonly TimeSpan _framePeriod;
    private readonly Stopwatch _sinceLastFrame = new();
    private Letterbox _letterbox;
    private Vector2? _shownWindowSize;
    private bool _shownFocused;
    private string? _capturePath;

    /// A kept frame waits out the rest of the frame period itself; a drawn one is paced by Raylib (0: no pacing).
    public RaylibRenderer(FontFaces<SheetFont> fonts, int framesPerSecond)
    {
        _fonts = fonts;
        _framePeriod = framesPerSecond > 0 ? TimeSpan.FromSeconds(1.0 / framesPerSecond) : TimeSpan.Zero;
        // Input is read before the first frame is drawn; it converts the pointer with the default canvas till then.
        _letterbox = new Letterbox(EngineHost.DefaultCanvasSize, WindowSize());
    }

    public Letterbox Letterbox => _letterbox;

    /// Saves the next frame drawn as a PNG, read before the buffers swap.
    public void CaptureNextFrame(string pngPath) => _capturePath = pngPath;

    public void BeginFrame(Vector2 canvasSize)
    {
        _letterbox = new Letterbox(canvasSize, WindowSize());
        _clips.Clear();
        Rl.BeginDrawing();
        Rl.ClearBackground(BarColor);
        // Mirrored objects turn their triangles around; nothing here has a back side to hide.
        Rlgl.DisableBackfaceCulling();
        var canvas = new Rect(0f, 0f, canvasSize.X, canvasSize.Y);
        ApplyClip(canvas);
        FillRect(canvas, Matrix3x2.Identity, CanvasColor);
    }

    public void EndFrame()
    {
        Rl.EndScissorMode();
        if (_capturePath is { } path)
        {
            _capturePath = null;
            Rlgl.DrawRenderBatchActive();
            var image = Rl.LoadImageFromScreen();
            Rl.ExportImage(image, path);
            Rl.UnloadImage(image);
        }
        Rl.EndDrawing();
        _shownWindowSize = _letterbox.WindowSize;
        _shownFocused = Rl.IsWindowFocused();
        _sinceLastFrame.Restart();
    }

    // A window brought to the front again may have been covered meanwhile; a desktop that keeps no copy of it
    // shows it right only once it is drawn again.
    public bool StillShowsLastFrame =>
        _capturePath is null && _shownWindowSize == WindowSize() && _shownFocused == Rl.IsWindowFocused();

    /// What Raylib does after a frame, without drawing one: read the input, then sleep till the next frame is due.
    public void KeepLastFrame()
    {
        Rl.PollInputEvents();
        var rest = _framePeriod - _sinceLastFrame.Elapsed;
        if (rest > TimeSpan.Zero)
            Thread.Sleep(rest);
        _sinceLastFrame.Restart();
    }

    public void FillRect(Rect rect, Matrix3x2 toCanvas, Color color) =>
        QuadEmitter.Quad(rect, ToWindow(toCanvas), null, default, color);

    public void DrawSprite(Sprite sprite, Rect rect, Matrix3x2 toCanvas, Color tint)
    {
        if (sprite.Texture is RaylibTexture texture)
            QuadEmitter.Quad(rect, ToWindow(toCanvas), texture, sprite.Region, tint);
        else
            FillRect(rect, toCanvas, tint);
    }

    public void DrawSlicedSprite(Sprite sprite, Rect rect, Matrix3x2 toCanvas, Color tint)
    {
        if (sprite.Texture is not RaylibTexture texture || sprite.Borders.IsNone)
        {
            DrawSprite(sprite, rect, toCanvas, tint);
            return;
        }
        var toWindow = ToWindow(toCanvas);
        foreach (var patch in NineSlice.Cut(rect, sprite.Region, sprite.Borders))
            QuadEmitter.Quad(patch.Target, toWindow, texture, patch.Source, tint);
    }

    public void DrawRadialSprite(Sprite sprite, Rect rect, Matrix3x2 toCanvas, Color tint, RadialFill fill)
    {
        if (fill.Amount <= 0f)
            return;
        var outline = RadialFillShape.Outline(rect, fill);
        QuadEmitter.Fan(outline, rect, ToWindow(toCanvas), sprite.Texture as RaylibTexture, sprite.Region, tint);
    }

    public void DrawTextLine(string line, Vector2 topLeft, float fontSize, FontStyle style, Matrix3x2 toCanvas, Color color)
    {
        var textToWindow = FlipY * Matrix3x2.CreateTranslation(topLeft) * ToWindow(toCanvas);
        _fonts.For(style).DrawLine(line, fontSize, textToWindow, color);
    }

    public void PushClip(Rect canvasRect)
    {
        _clips.Push(canvasRect);
        ApplyClip(canvasRect);
    }

    public void PopClip()
    {
        _clips.Pop();
        ApplyClip(_clips.Count > 0 ? _clips.Peek() : new Rect(0f, 0f, _letterbox.CanvasSize.X, _letterbox.CanvasSize.Y));
    }

    // A minimised window reports no size; one pixel keeps the pointer conversion finite.
    private static Vector2 WindowSize() => Vector2.Max(Vector2.One, new Vector2(Rl.GetScreenWidth(), Rl.GetScreenHeight()));

    private Matrix3x2 ToWindow(Matrix3x2 toCanvas) => toCanvas * _letterbox.CanvasToWindow;

    // Scissor rectangles are whole pixels; round outwards so that nothing at a clip's edge is lost.
    private void ApplyClip(Rect canvasRect)
    {
        var window = _letterbox.ToWindowRect(canvasRect);
        var left = (int)MathF.Floor(window.X);
        var top = (int)MathF.Floor(window.Y);
        var width = Math.Max(0, (int)MathF.Ceiling(window.XMax) - left);
        var height = Math.Max(0, (int)MathF.Ceiling(window.YMax) - top);
        Rl.BeginScissorMode(left, top, width, height);
    }
}
