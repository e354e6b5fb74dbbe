/*
 * Wraps one scene object behind write-only properties: a caller sets position, text and colour,
 * then Animate fires the animator's trigger. Label and animator are requested through SceneLookups
 * at each use, so no component reference is held here.
 */
using System.Numerics;
using Tovrin.Delvora.Scenes.Gaming.SceneObjectLoaders;
using Tovrin.Engine.Animation;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Scenes.Gaming.Managers;

/// <summary>The one points pop-up of the table, moved to each seat that takes points.</summary>
public sealed class EarnedPointsObject(SceneObject sceneObject)
{
    /// <summary>
    /// Must match the trigger name defined in the animator.
    /// </summary>
    public const string PointsTrigger = "Points";

    private readonly SceneObject _sceneObject = sceneObject;

    public Vector2 Position
    {
        set => _sceneObject.Placement.WorldPosition = value;
    }

    public string Text
    {
        set => SceneLookups.Component<Label>(_sceneObject).Content = value;
    }

    public Color Color
    {
        set => SceneLookups.Component<Label>(_sceneObject).Color = value;
    }

    public void Animate() => SceneLookups.Component<Animator>(_sceneObject).SetTrigger(PointsTrigger);
}
