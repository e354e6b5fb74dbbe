using Tovrin.Engine.Graphics;
using Tovrin.Engine.Widgets;

namespace Tovrin.Delvora.Utils;

public static class SceneObjectExtensions
{
    /// <summary>
    /// Sets the first text on the button's object or, depth first, on its active descendants; a hidden button gets
    /// its caption too, so that it reads right when it is shown.
    /// </summary>
    public static void SetText(this Button button, string text)
    {
        var obj = button.SceneObject;
        var label = obj.GetComponent<Label>()
                    ?? obj.Children.Where(child => child.ActiveSelf)
                        .SelectMany(child => child.SelfAndDescendants(includeInactive: false))
                        .Select(descendant => descendant.GetComponent<Label>())
                        .FirstOrDefault(found => found is not null);
        if (label is not null)
            label.Content = text;
    }
}
