/*
 * Shortens the building of test scenes: Child makes and places an object under a parent, and
 * Picture and Text add a component to it. Each returns what it made, so calls can be nested or the
 * result adjusted further.
 */
using System.Numerics;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Tree;

namespace Tovrin.Engine.Tests.Raylib;

/// Small builders for the window test scenes: a child placed by centre and size, an image, a label.
public static class SceneParts
{
    public static SceneObject Child(SceneObject parent, string name, Vector2 position, Vector2 size)
    {
        var child = new SceneObject(name);
        child.SetParent(parent, keepWorldPlacement: false);
        child.Placement.AnchoredPosition = position;
        child.Placement.SizeDelta = size;
        return child;
    }

    /// <summary>
    /// A null sprite is passed on to the image without an exception. White cannot be a default
    /// argument because it is not a compile-time constant, so null means white.
    /// </summary>
    public static Image Picture(SceneObject obj, Sprite? sprite, ImageType type = ImageType.Simple, Color? color = null)
    {
        var image = obj.AddComponent<Image>();
        image.Sprite = sprite;
        image.Type = type;
        image.Color = color ?? Color.White;
        return image;
    }

    public static Label Text(SceneObject obj, string content, int size, Color color, FontStyle style = FontStyle.Normal, Alignment alignment = Alignment.MiddleCenter)
    {
        var label = obj.AddComponent<Label>();
        label.Content = content;
        label.FontSize = size;
        label.Color = color;
        label.FontStyle = style;
        label.Alignment = alignment;
        return label;
    }
}
