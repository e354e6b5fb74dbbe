/*
 * Builds one tappable row for a friend, and the text block inside it. CreateFriendItem lays out
 * the picture, calls CreateDetailsPanel for the texts and passes the friend to the caller's click
 * action. CreateDetailsPanel is also called by the friend request and game request rows, so a
 * change to it shows in all three.
 */
using Tovrin.Delvora.UI;
using Tovrin.DelvoraCore.Elements;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Scenes.MainMenu.Components;

/// <summary>A friend's row: picture, name and at-sign username; the whole row is the button.</summary>
public static class FriendItemComponent
{
    public const string DetailsPanelName = "details panel";

    public static SceneObject CreateFriendItem(SceneObject parent, FriendListItemElement friend, Action<FriendListItemElement> click)
    {
        // An item without an id still gets its row, named CBU.NoName.
        var row = CBU.CreateObject(parent, friend.id ?? CBU.NoName).WhiteImage().HorizontallyLayedout(true, true, true, true, 0f)
            .Button(true).OnClick(() => click(friend));
        CBU.CreateImgDefaultPerson(row).AsLayoutElement(preferredHeight: 0f, preferredWidth: 0f);
        CreateDetailsPanel(row, friend.name, friend.username);
        return row.RectTransformed(MainMenuLook.PersonRowHeight).PreferredHeight(0f).ScaledNormal();
    }

    /// <summary>The name above the at-sign username, as every person row shows them.</summary>
    public static SceneObject CreateDetailsPanel(SceneObject row, string? name, string? username, params string[] more)
    {
        var details = CBU.CreateObject(row, DetailsPanelName).VerticallyLayedout(true, true, true, true, 0f).FlexibleWidth(4f);
        // A null name leaves a blank first line and a null username a bare "@"; the texts in more
        // follow as further lines.
        foreach (var text in new[] { name ?? "", "@" + username }.Concat(more))
            CBU.CreateText(details, CBU.NoName, text, null, Alignment.MiddleCenter, true, FontStyle.Normal);
        return details;
    }
}
