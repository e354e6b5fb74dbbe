/*
 * Holds the exit question's panel and its text label; setting the text and showing the panel are
 * independent calls.
 */
using Tovrin.Delvora.Scenes.Gaming.SceneObjectLoaders;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Scenes.Gaming.SceneObjectWrappers;

/// <summary>The question asked before leaving a game in progress.</summary>
public sealed class ConfirmExitPanelContainer(SceneObject confirmExitPanel, Label infoText)
{
    public SceneObject ConfirmExitPanel { get; } = confirmExitPanel;

    public Label InfoText { get; } = infoText;

    /// <summary>
    /// The panel needs a Label at "Info"; without one this throws, so a constructed container has
    /// its text widget.
    /// </summary>
    public static ConfirmExitPanelContainer From(SceneObject panel) => new(panel, SceneLookups.Get<Label>(panel, "Info"));

    public void SetPanelActive(bool active) => ConfirmExitPanel.SetActive(active);

    public void SetInfo(string text) => InfoText.Content = text;
}
