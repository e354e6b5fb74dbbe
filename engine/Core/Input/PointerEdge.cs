using System.Numerics;

namespace Tovrin.Engine.Input;

/// The pointer going down (a press) or up (a release) at a canvas point.
public readonly record struct PointerEdge(bool Down, Vector2 Position);
