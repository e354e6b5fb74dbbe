using Tovrin.Delvora.UI;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Scenes.MainMenu.Components;

internal static class ListPanels
{
    /// <summary>The panel is set up only once its configuration is in: it is attached while its object is hidden.</summary>
    public static SceneObject Create<TPanel, T>(SceneObject parent, string name, GenericListComponent<T>.Init init)
        where TPanel : GenericListComponent<T>, new()
    {
        var obj = CBU.CreateObject(parent, name);
        obj.SetActive(false);
        obj.AddComponent<TPanel>().Initialize(init);
        obj.SetActive(true);
        return obj;
    }
}
