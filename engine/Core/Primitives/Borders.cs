namespace Tovrin.Engine.Primitives;

/// Insets from the four edges of a sprite that stay unscaled when it is drawn sliced.
public readonly record struct Borders(float Left, float Bottom, float Right, float Top)
{
    public static readonly Borders None = new(0f, 0f, 0f, 0f);

    public bool IsNone => Left == 0f && Bottom == 0f && Right == 0f && Top == 0f;
    public float Horizontal => Left + Right;
    public float Vertical => Bottom + Top;
}
