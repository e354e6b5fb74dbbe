namespace Tovrin.Engine.Primitives;

/// A colour with 8-bit channels; converts to <see cref="Color"/> by dividing each channel by 255.
public readonly record struct Color32(byte R, byte G, byte B, byte A = 255);
