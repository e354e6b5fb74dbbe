namespace Tovrin.Engine.Graphics;

/// A pie-shaped part of a sprite: Amount (0..1) of the full turn, starting at Origin, about the rectangle's centre.
public readonly record struct RadialFill(float Amount, RadialOrigin Origin = RadialOrigin.Bottom, bool Clockwise = true);
