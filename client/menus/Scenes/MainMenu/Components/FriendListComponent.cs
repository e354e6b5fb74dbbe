/*
 * Opens the friends list: GenericListComponent fetches, searches and draws, and ListPanels
 * attaches it with its Init already set.
 */
using Tovrin.DelvoraCore.Elements;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Scenes.MainMenu.Components;

public sealed class FriendListComponent : GenericListComponent<FriendListItemElement>
{
    public const string ObjectName = "friends";

    public static SceneObject Create(SceneObject parent, Init init) => ListPanels.Create<FriendListComponent, FriendListItemElement>(parent, ObjectName, init);
}
