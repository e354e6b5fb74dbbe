using Tovrin.Engine.Graphics;
using Tovrin.Engine.Widgets;

namespace Tovrin.Delvora.Utils;

public static class SceneObjectExtensions
{
    /// <summary>Sets the first text on the button's object or, depth first, on its active descendants.</summary>
    public static void SetText(this Button button, string text)
    {
        if (button.SceneObject.GetComponentInChildren<Label>() is { } label)
            label.Content = text;
    }
}
