/*
 * Wraps the panel on which the user answers a request for their seat. From finds the widgets under
 * "AskedForSeat" but binds no clicks, so the texts and both actions are to be set for a request
 * before the panel is shown. Neither button hides the panel by itself; the bound actions or the
 * caller must do that.
 */
using Tovrin.Delvora.Scenes.Gaming.SceneObjectLoaders;
using Tovrin.Delvora.Utils;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Tree;
using Tovrin.Engine.Widgets;

namespace Tovrin.Delvora.Scenes.Gaming.SceneObjectWrappers;

/// <summary>Another player asks for the user's seat: accept or decline, bound per request.</summary>
public sealed class RequestSeatChangeQueryPanel(SceneObject root, Label info, Button acceptButton, Button declineButton)
{
    public SceneObject Root { get; } = root;

    public Label Info { get; } = info;

    public Button AcceptButton { get; } = acceptButton;

    public Button DeclineButton { get; } = declineButton;

#pragma warning disable IDE1006 // The callers' name for the flag.
    public bool activeSelf => Root.ActiveSelf;
#pragma warning restore IDE1006

    public static RequestSeatChangeQueryPanel From(SceneObject canvas)
    {
        var root = SceneUtils.GetFrom(canvas, "AskedForSeat");
        return new RequestSeatChangeQueryPanel(root, SceneLookups.Get<Label>(root, "Info"),
            SceneLookups.Get<Button>(root, "Buttons/Accept"), SceneLookups.Get<Button>(root, "Buttons/Decline"));
    }

    public void SetTexts(string info, string accept, string decline)
    {
        Info.Content = info;
        AcceptButton.SetText(accept);
        DeclineButton.SetText(decline);
    }

    public void SetActive(bool active) => Root.SetActive(active);

    /// <summary>
    /// Switches both buttons together, so that accept and decline cannot differ in state through
    /// this call.
    /// </summary>
    public void SetButtonsInteractable(bool interactable)
    {
        AcceptButton.Interactable = interactable;
        DeclineButton.Interactable = interactable;
    }

    public void SetOnAcceptAction(Action action) => Rebind(AcceptButton, action);

    public void SetOnDeclineAction(Action action) => Rebind(DeclineButton, action);

    /// <summary>
    /// The old listeners go first; otherwise a click on the second request would also run the first
    /// request's action. This drops listeners added to the button by other code too.
    /// </summary>
    private static void Rebind(Button button, Action action)
    {
        button.Clicked.RemoveAllListeners();
        button.Clicked.AddListener(action);
    }
}
