using System.Numerics;
using Tovrin.Engine.Primitives;

namespace Tovrin.Engine.Resources;

/// The metadata of a named sprite: what headless runs register, and what a back end draws pixels for.
public sealed record SpriteInfo(string Name, Vector2 Size, Borders Borders = default);
