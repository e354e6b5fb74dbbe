/*
 * Wraps the sign-in container and the panel inside it, which are hidden separately: the container
 * to close everything, the panel alone while a spinner takes its place. The panel is looked up by
 * name once, when the wrapper is constructed, so it must already be a child then.
 */
using System.Globalization;
using Tovrin.Delvora.Utils;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Scenes.MainMenu.Components;

/// <summary>The sign-in container "LogInRootPanel" and its panel.</summary>
public sealed class AuthRootContainer(SceneObject container)
{
    public const string PanelName = "LogInPanel";

    public SceneObject Container { get; } = container;

    public SceneObject Panel { get; } = SceneObjectUtils.GetFrom(container, PanelName);

    /// <summary>
    /// Switches both on, because either may have been hidden on its own before.
    /// </summary>
    public void SetActive()
    {
        Container.SetActive(true);
        Panel.SetActive(true);
    }

    public void SetContainerInactive() => Container.SetActive(false);

    /// <summary>While a spinner stands in for the panel.</summary>
    public void SetPanelInactive() => Panel.SetActive(false);

    public void ShowOnTop() => Container.SetAsLastSibling();

    public void SetTextToOr(string text)
    {
        foreach (var number in new[] { 1, 2 })
        {
            // Yields "Or (1)" and "Or (2)"; the scene must keep these names, each with a Label on
            // the object itself.
            var separator = SceneObjectUtils.GetFrom(Panel, string.Format(CultureInfo.InvariantCulture, "Or ({0})", number));
            separator.GetComponent<Label>()!.Content = text;
        }
    }
}
