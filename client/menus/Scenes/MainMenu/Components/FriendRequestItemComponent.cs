/*
 * Builds the row of a received friend request in two stacked parts. CreateFriendItem makes the
 * row, then adds the details and after them the buttons, so the buttons come below. The details
 * reuse the text block of the friend rows and open the sender's profile, while RequestButtons
 * reports the request's id to the caller's accept or reject action.
 */
using Tovrin.Delvora.Managers;
using Tovrin.Delvora.Models;
using Tovrin.Delvora.Scenes.General.Components;
using Tovrin.Delvora.UI;
using Tovrin.Delvora.Utils;
using Tovrin.DelvoraCore.Elements;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Scenes.MainMenu.Components;

/// <summary>A received friend request: who sent it (a tap shows the profile), then Accept and Reject.</summary>
public static class FriendRequestItemComponent
{
    public const float Height = 150f;

    public static SceneObject CreateFriendItem(
        ISceneManager? sceneManager, SceneObject parent, FriendRequestListItemElement request, Action<string> accept, Action<string> reject)
    {
        var row = CBU.CreateObject(parent, request.id ?? CBU.NoName).WhiteImage().VerticallyLayedout(true, true, true, true, 0f)
            .RectTransformed(Height).PreferredHeight(0f);
        CreateFriendItemViewDetails(sceneManager, row, request);
        CreateFriendItemButtons(row, request, accept, reject);
        return row;
    }

    public static SceneObject CreateFriendItemViewDetails(ISceneManager? sceneManager, SceneObject row, FriendRequestListItemElement request)
    {
        // The request's fields are copied into a friend element because the profile is opened
        // through Person.From, which is given that type here.
        var sender = new FriendListItemElement(request.id, request.username, request.name, request.pic, request.power, request.level, request.stats);
        // Only the details are the button, not the whole row as for a friend, so Accept and Reject
        // stay outside the area that opens the profile.
        var details = CBU.CreateObject(row, "details").HorizontallyLayedout(true, true, true, true, 0f).FlexibleHeight(1f).Button(true)
            .OnClick(() => PersonProfileComponent.CreateFromCanvas(sceneManager, SceneUtils.GetSceneObject(CBU.CanvasName), Person.From(sender), null));
        CBU.CreateImage(details, Tovrin.Delvora.Assets.SpriteCatalog.PersonGrey, true).AsLayoutElement(preferredHeight: 0f, preferredWidth: 0f);
        FriendItemComponent.CreateDetailsPanel(details, request.name, request.username);
        return details;
    }

    public static SceneObject CreateFriendItemButtons(SceneObject row, FriendRequestListItemElement request, Action<string> accept, Action<string> reject) =>
        RequestButtons.Create(row, () => accept(request.id!), () => reject(request.id!));
}
