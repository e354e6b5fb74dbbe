using Tovrin.Engine.Graphics;
using Tovrin.Engine.Widgets;

namespace Tovrin.Delvora.Scenes.MainMenu.Components;

public static class CaptionExtensions
{
    /// <summary>
    /// Writes the button's first text, also while the button is hidden: the menu's panels start hidden and must
    /// open in the configured language. The scene puts each caption before any other text of its button.
    /// </summary>
    public static void SetCaption(this Button button, string text)
    {
        if (button.SceneObject.GetComponentInChildren<Label>(includeInactive: true) is { } label)
            label.Content = text;
    }
}
