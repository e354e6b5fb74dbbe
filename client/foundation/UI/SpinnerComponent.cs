/*
 * Builds spinners from two images of one ring sprite, the inner one tinted and partly filled, and
 * attaches the Spinner behaviour that turns it. Both parameterless builders pass their size and
 * place to the general Create. The full-screen one first makes a root over the canvas and returns
 * that root, so destroying it removes the spinner too; the others return the spinner itself.
 */
using System.Numerics;
using Tovrin.Delvora.Assets;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Resources;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.UI;

/// <summary>Busy spinners: a green quarter ring turning over the same ring.</summary>
public static class SpinnerComponent
{
    public const string ContainerName = "SpinnerContainer";
    public const string SpinnerName = "spinner";
    public const float InnerFill = 0.24f;

    public static readonly Color GreenColor = new(0.2f, 1f, 0.3f, 0.65f);

    private static readonly Color Dimming = Color.Black.WithAlpha(0.56f);

    /// <summary>Over the whole canvas, dimming it and taking its taps.</summary>
    public static SceneObject Create()
    {
        var root = CBU.CreateObject(CBU.Canvas, ContainerName).Stretched(0f, 0f, 0f, 0f).ImageEmpty(Dimming);
        Create(root, new Vector2(150f, 150f), new Vector2(0.5f, 0.5f));
        return root;
    }

    /// <summary>Small, 20 in from the canvas's top-right corner, with no dimming.</summary>
    public static SceneObject CreateSmallTopRight() =>
        Create(CBU.Canvas, new Vector2(100f, 100f), new Vector2(-20f, -20f), new Vector2(1f, 1f), new Vector2(1f, 1f));

    public static SceneObject Create(SceneObject root, Vector2 size, Vector2 position, Vector2? anchor = null, Vector2? pivot = null)
    {
        var spinner = CBU.CreateImage(root, SpriteCatalog.CircleWithHole, true).SizeDelta(size.X, size.Y).WithAnchorPosition(position.X, position.Y);
        spinner.Name = SpinnerName;
        // One point serves as both minimum and maximum, so the spinner doesn't stretch with its
        // root. With anchor and pivot at (1, 1), size 100 and position -20, it spans from 120 to
        // 20 short of the right edge.
        if (anchor is { } a)
            spinner.WithAnchor(a.X, a.Y, a.X, a.Y);
        if (pivot is { } p)
            spinner.WithPivot(p.X, p.Y);
        spinner.AddComponent<Spinner>();
        var inner = CBU.CreateImage(spinner, SpriteCatalog.CircleWithHole, true).SizeDelta(size.X, size.Y).WithAnchorPosition(0f, 0f);
        // Spinner finds the ring by this name when it starts; under another name nothing would
        // turn.
        inner.Name = Spinner.InnerName;
        var ring = inner.GetComponent<Image>()!;
        ring.Color = GreenColor;
        ring.Type = ImageType.Filled;
        ring.FillAmount = InnerFill;
        return spinner;
    }
}
