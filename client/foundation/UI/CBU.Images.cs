/*
 * Puts images on scene objects, either as chainable steps on an existing object or as factories
 * that make a child for the picture. Sprites given by name are loaded from the resources of the
 * object's host, so the object or parent must lead to one. WhiteImage and ColouredImage add a new
 * image component, while Image, ImageColor and ImageEmpty reuse one that is there. In a chain the
 * adding step therefore belongs first and the adjusting steps after it.
 */
using Tovrin.Delvora.Assets;
using Tovrin.Delvora.Utils;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Resources;
using Tovrin.Engine.Tree;
using EngineImage = Tovrin.Engine.Graphics.Image;

namespace Tovrin.Delvora.UI;

public static partial class CBU
{
    /// <summary>Adds the built-in white sprite, drawn sliced so its corners keep their size.</summary>
    public static SceneObject WhiteImage(this SceneObject obj, float? alpha = null) =>
        ColouredImage(obj, alpha is { } a ? Color.White.WithAlpha(a) : Color.White);

    /// <summary>
    /// Uses AddComponent, not GetOrAddComponent, so it expects an object that has no image yet.
    /// </summary>
    public static SceneObject ColouredImage(this SceneObject obj, Color color)
    {
        var image = obj.AddComponent<EngineImage>();
        image.Sprite = ResourcesUtils.GetDefaultUISprite();
        image.Type = ImageType.Sliced;
        image.Color = color;
        return obj;
    }

    /// <summary>A name the resources lack gives an image without sprite.</summary>
    public static SceneObject Image(this SceneObject obj, string spriteName, bool preserveAspect)
    {
        // Reusing the component lets a later call swap the sprite while the colour set before
        // stays.
        var image = obj.GetOrAddComponent<EngineImage>();
        image.Sprite = HostOf(obj).Resources.LoadSprite(spriteName);
        image.PreserveAspect = preserveAspect;
        return obj;
    }

    /// <summary>
    /// Changes the colour only; on an object without an image it first adds one, which has no
    /// sprite assigned here.
    /// </summary>
    public static SceneObject ImageColor(this SceneObject obj, Color32 color)
    {
        obj.GetOrAddComponent<EngineImage>().Color = color;
        return obj;
    }

    /// <summary>
    /// Takes the sprite away but keeps the component. A null colour means "leave as it is", not
    /// transparent, so the old tint stays.
    /// </summary>
    public static SceneObject ImageEmpty(this SceneObject obj, Color? color = null)
    {
        var image = obj.GetOrAddComponent<EngineImage>();
        image.Sprite = null;
        if (color is { } c)
            image.Color = c;
        return obj;
    }

    /// <summary>
    /// Follows preserveAspect as given, unlike the overload that takes a sprite name. A null
    /// imageType keeps the type a new component starts with.
    /// </summary>
    public static SceneObject CreateImage(SceneObject parent, Sprite? sprite, bool preserveAspect, ImageType? imageType = null)
    {
        var child = CreateObject(parent, NoName);
        var image = child.AddComponent<EngineImage>();
        image.Sprite = sprite;
        image.PreserveAspect = preserveAspect;
        if (imageType is { } type)
            image.Type = type;
        return child;
    }

    public static SceneObject CreateImg(SceneObject parent, Sprite? sprite) => CreateImage(parent, sprite, true);

    /// <summary>
    /// Resources come from the parent's host because the child does not exist until CreateImg runs.
    /// </summary>
    public static SceneObject CreateImgDefaultPerson(SceneObject parent) =>
        CreateImg(parent, HostOf(parent).Resources.LoadSprite(SpriteCatalog.PersonGrey));

    /// <summary>The picture always keeps its aspect ratio, whatever the flag says.</summary>
    public static SceneObject CreateImage(SceneObject parent, string spriteName, bool preserveAspect) =>
        CreateImage(parent, HostOf(parent).Resources.LoadSprite(spriteName), true);
}
