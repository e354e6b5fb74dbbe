using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Scenes.Gaming.Hand;

/// <summary>
/// The controller of the scene that an object belongs to. Card images are made long after the controller, so they
/// find it when first needed rather than being handed it by whoever copied their template.
/// </summary>
internal static class HandControllerLookup
{
    public static IHandController Of(SceneObject obj)
    {
        var scene = obj.Scene ?? throw new InvalidOperationException($"'{obj.Path}' is in no scene, so it has no table to act on.");
        return scene.Roots
                   .SelectMany(root => root.SelfAndDescendants())
                   .SelectMany(candidate => candidate.GetComponents<IHandController>())
                   .FirstOrDefault()
               ?? throw new InvalidOperationException($"{scene} has no hand controller for '{obj.Path}'.");
    }
}
