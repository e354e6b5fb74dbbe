/*
 * Lays out the screen shown while the table scene loads. Build draws the name and two identical
 * rings on top of each other, a pale track and a gold bar, then gives the bar to a LoadingManager,
 * which sets its FillAmount as the load proceeds.
 */
using Tovrin.Delvora.Scenes.SmallScenes;
using Tovrin.Delvora.UI;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Scenes;
using Tovrin.Engine.Tree;
using static Tovrin.Delvora.Scenes.SmallScenes.SmallSceneLook;
using EngineImage = Tovrin.Engine.Graphics.Image;

namespace Tovrin.Delvora.Scenes.Loading;

/// <summary>The loading scene: the product's name over a ring that fills as the table scene loads.</summary>
public static class LoadingScene
{
    public const string Name = "loading";
    public const string ControllerName = "LoadingManager";
    private const float RingSize = 260f;

    public static void Build(Scene scene)
    {
        var canvas = scene.Canvas;
        SmallScenePage.Background(canvas);
        SmallScenePage.Text(CBU.CreateObject(canvas, "Name").WithAnchorPosition(0f, 260f).SizeDelta(900f, 160f),
            "Delvora", TitleTextSize + 36, Cream, Alignment.MiddleCenter, FontStyle.Bold);
        // Both rings stretch over this square, so they coincide at any RingSize.
        var ring = CBU.CreateObject(canvas, "Progress").SizeDelta(RingSize, RingSize);
        CBU.CreateObject(ring, "Track").Stretched(0f, 0f, 0f, 0f).Image("circle_with_hole", true).GetComponent<EngineImage>()!.Color = Track;
        // Created after the track so that it lies over it. It starts empty and fills around from
        // the top: at a progress of 0.5, half the track is covered.
        var bar = CBU.CreateObject(ring, "ProgressBar").Stretched(0f, 0f, 0f, 0f).Image("circle_with_hole", true).GetComponent<EngineImage>()!;
        (bar.Color, bar.Type, bar.FillOrigin, bar.FillAmount) = (Gold, ImageType.Filled, RadialOrigin.Top, 0f);

        var controller = new SceneObject(ControllerName);
        scene.AddRoot(controller);
        // The manager skips drawing when it has no bar, so without this assignment the load would
        // run but the ring would stay empty.
        controller.AddComponent<LoadingManager>().progressBar = bar;
    }
}
