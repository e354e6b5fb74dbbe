/*
 * Pairs a piece of text with a width in an immutable value that compares by content.
 */
namespace Tovrin.Engine.Graphics;

public readonly record struct TextLine(string Text, float Width);
