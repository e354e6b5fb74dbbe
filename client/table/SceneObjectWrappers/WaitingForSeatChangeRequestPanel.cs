/*
 * Wraps an already built panel subtree: From looks up the label and the button by path below the
 * root and wires the button to the table's actions, and SetTexts fills in both captions
 * afterwards. The paths must match the names in the scene tree.
 */
using Tovrin.Delvora.Scenes.Gaming.SceneObjectLoaders;
using Tovrin.Delvora.Utils;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Tree;
using Tovrin.Engine.Widgets;

namespace Tovrin.Delvora.Scenes.Gaming.SceneObjectWrappers;

/// <summary>The user waits for an answer to a seat request, and may withdraw it.</summary>
public sealed class WaitingForSeatChangeRequestPanel(SceneObject root, Label info, Button cancelButton)
{
    public SceneObject Root { get; } = root;

    public Label Info { get; } = info;

    public Button CancelButton { get; } = cancelButton;

    public static WaitingForSeatChangeRequestPanel From(SceneObject root, TableSceneActions actions)
    {
        var panel = new WaitingForSeatChangeRequestPanel(root, SceneLookups.Get<Label>(root, "Container/Info"),
            SceneLookups.Get<Button>(root, "Container/Buttons/Cancel"));
        // From registers a listener on each call, so call it once per panel root.
        panel.CancelButton.Clicked.AddListener(actions.CancelSeatRequest);
        return panel;
    }

    public void SetTexts(string info, string cancel)
    {
        Info.Content = info;
        CancelButton.SetText(cancel);
    }
}
