/*
 * Opens the list of game invitations: GenericListComponent does the fetching and drawing, and
 * ListPanels attaches it with its Init set.
 */
using Tovrin.DelvoraCore.Elements;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Scenes.MainMenu.Components;

public sealed class GameRequestListComponent : GenericListComponent<GameRequestListItemElement>
{
    public const string ObjectName = "gameRequests";

    public static SceneObject Create(SceneObject parent, Init init) =>
        ListPanels.Create<GameRequestListComponent, GameRequestListItemElement>(parent, ObjectName, init);
}
