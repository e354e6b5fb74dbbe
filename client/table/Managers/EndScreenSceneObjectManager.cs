using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Scenes.Gaming.Managers;

/// <summary>The results screen's own behaviour: fills its parts, found by path under it.</summary>
public sealed class EndScreenSceneObjectManager : Behaviour
{
}
