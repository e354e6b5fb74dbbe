using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Scenes;

/// <summary>Fills a scene-bound wrapper: finds its controls under the parent by their relative paths.</summary>
public interface IGameUiComponentFactory<out T>
{
    T InitializeFromParent(SceneObject canvas);
}
