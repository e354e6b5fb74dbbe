using Tovrin.Engine.Graphics;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Scenes.Gaming.SceneObjectWrappers;

/// <summary>A description's text widget and, for most, the image behind it that shows and hides with it.</summary>
public sealed class DescriptionText
{
    public DescriptionText(Label text) => Text = text;

    public DescriptionText(Label text, SceneObject holder)
    {
        Text = text;
        Holder = holder;
    }

    public Label Text { get; }

    public SceneObject? Holder { get; }
}
