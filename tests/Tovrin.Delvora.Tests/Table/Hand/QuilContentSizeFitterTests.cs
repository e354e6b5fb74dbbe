/*
 * Checks that a text bubble takes its text's width but stops at the width of its parent. The scene
 * holds a parent 300 wide and a bubble with a label, a ContentSizeFitter set to the preferred
 * width and the QuilContentSizeFitter under test. The test changes the text, steps the app so that
 * layout can settle, and reads the bubble's width.
 */
using System.Numerics;
using Tovrin.Delvora.Assets;
using Tovrin.Delvora.Scenes.Gaming.Hand;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Layout;
using Tovrin.Engine.Testing;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Tests.Table.Hand;

public class QuilContentSizeFitterTests
{
    private readonly HeadlessApp _app = new(resources: GameResources.Pack);
    private Label _text = null!;
    private SceneObject _bubble = null!;

    public QuilContentSizeFitterTests()
    {
        _app.LoadScene("test", scene =>
        {
            var parent = new SceneObject("parent");
            parent.SetParent(scene.Canvas, keepWorldPlacement: false);
            parent.Placement.SizeDelta = new Vector2(300f, 100f);
            _bubble = new SceneObject("bubble");
            _bubble.SetParent(parent, keepWorldPlacement: false);
            _bubble.Placement.SizeDelta = new Vector2(10f, 40f);
            _text = _bubble.AddComponent<Label>();
            _bubble.AddComponent<ContentSizeFitter>().HorizontalFit = FitMode.PreferredSize;
            _bubble.AddComponent<QuilContentSizeFitter>();
        });
        _app.Step();
    }

    [Fact]
    public void The_object_grows_with_its_text_up_to_its_parents_width_and_follows_it_back()
    {
        _text.Content = "short";
        _app.Step(2);
        var shortWidth = _bubble.Placement.Size.X;
        // The short text must stay clear of both zero and the 300 limit, or the later growth and
        // return would prove nothing.
        Assert.InRange(shortWidth, 1f, 299f);

        _text.Content = new string('w', 200);
        _app.Step(2);
        Assert.Equal(300f, _bubble.Placement.Size.X);

        _text.Content = "short";
        _app.Step(3);
        // Returning to the exact first width shows that the cap is released once the text is short
        // again.
        Assert.Equal(shortWidth, _bubble.Placement.Size.X);
    }
}
