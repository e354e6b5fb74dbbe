using Tovrin.Engine.Tree;
using Tovrin.Engine.Widgets;

namespace Tovrin.Delvora.Scenes.Gaming.SceneData;

/// <summary>The list's scroll bar is shown only while the lines are more than the view holds.</summary>
public sealed class ScrollbarAutoHide : Behaviour
{
    protected override void OnUpdate()
    {
        if (SceneObject.GetComponent<ScrollView>() is not { Content: { } content, Viewport: { } viewport, VerticalScrollbar: { } bar })
            return;
        bar.SceneObject.SetActive(content.Placement.Size.Y > viewport.Placement.Size.Y + 0.5f);
    }
}
