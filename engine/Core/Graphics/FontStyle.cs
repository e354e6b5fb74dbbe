/*
 * Selects the face in which text is measured and drawn.
 */
namespace Tovrin.Engine.Graphics;

public enum FontStyle
{
    Normal,
    Bold,
    Italic,
    BoldAndItalic,
}
