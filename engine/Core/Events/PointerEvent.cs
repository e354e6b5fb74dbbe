using System.Numerics;
using Tovrin.Engine.Tree;

namespace Tovrin.Engine.Events;

/// One pointer happening, in canvas units. Hit is the topmost raycast target under the pointer, if any.
public sealed record PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition, SceneObject? Hit, float Wheel = 0f);
