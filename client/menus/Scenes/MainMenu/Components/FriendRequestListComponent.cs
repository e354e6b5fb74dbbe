/*
 * Opens the list of received friend requests: GenericListComponent does the fetching and drawing,
 * and ListPanels attaches it with its Init set.
 */
using Tovrin.DelvoraCore.Elements;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Scenes.MainMenu.Components;

public sealed class FriendRequestListComponent : GenericListComponent<FriendRequestListItemElement>
{
    public const string ObjectName = "friendRequests";

    public static SceneObject Create(SceneObject parent, Init init) =>
        ListPanels.Create<FriendRequestListComponent, FriendRequestListItemElement>(parent, ObjectName, init);
}
