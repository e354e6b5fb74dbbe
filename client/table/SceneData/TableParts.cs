using System.Numerics;
using Tovrin.Delvora.Assets;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Resources;
using Tovrin.Engine.Tree;
using Tovrin.Engine.Widgets;

namespace Tovrin.Delvora.Scenes.Gaming.SceneData;

/// <summary>The shapes the table's scene data repeats: a placed node, a picture, a text, a button with its caption.</summary>
public sealed class TableParts(ResourceLibrary resources)
{
    public const string CaptionName = "Text";

    public ResourceLibrary Resources { get; } = resources;

    /// <summary>A child centred at the position (from the parent's centre) with the size.</summary>
    public static SceneObject Node(SceneObject? parent, string name, Vector2 position, Vector2 size)
    {
        var obj = new SceneObject(name);
        if (parent is not null)
            obj.SetParent(parent, keepWorldPlacement: false);
        obj.Placement.AnchoredPosition = position;
        obj.Placement.SizeDelta = size;
        return obj;
    }

    /// <summary>A child that fills its parent.</summary>
    public static SceneObject Filling(SceneObject parent, string name)
    {
        var obj = Node(parent, name, Vector2.Zero, Vector2.Zero);
        obj.Placement.Stretch(0f, 0f, 0f, 0f);
        return obj;
    }

    /// <summary>A sprite by name; none gives a plain rectangle of the colour.</summary>
    public Image Picture(SceneObject obj, string? sprite, Color? color = null, bool preserveAspect = false)
    {
        var image = obj.AddComponent<Image>();
        image.Sprite = sprite is null ? null : Resources.LoadSprite(sprite);
        image.Color = color ?? Color.White;
        image.PreserveAspect = preserveAspect;
        return image;
    }

    /// <summary>The rounded white panel of the widgets, tinted.</summary>
    public Image Rounded(SceneObject obj, Color color)
    {
        var image = Picture(obj, SpriteCatalog.DefaultUiSprite, color);
        image.Type = ImageType.Sliced;
        return image;
    }

    /// <summary>A picture that only catches the pointer.</summary>
    public static Image Catcher(SceneObject obj) => obj.AddComponent(new Image { Color = Color.Clear });

    public static Label Write(
        SceneObject obj, string content, int size, Color color, FontStyle style = FontStyle.Normal, Alignment alignment = Alignment.MiddleCenter)
    {
        var label = obj.AddComponent<Label>();
        label.Content = content;
        label.FontSize = size;
        label.MaxSize = size;
        label.MinSize = Math.Min(18, size);
        label.BestFit = true;
        label.Color = color;
        label.FontStyle = style;
        label.Alignment = alignment;
        return label;
    }

    /// <summary>A text child filling the parent less a margin.</summary>
    public static Label TextChild(
        SceneObject parent, string name, string content, int size, Color color, FontStyle style = FontStyle.Normal,
        Alignment alignment = Alignment.MiddleCenter, float margin = 8f)
    {
        var obj = Filling(parent, name);
        obj.Placement.Stretch(margin, 0f, margin, 0f);
        return Write(obj, content, size, color, style, alignment);
    }

    /// <summary>A rounded button of the colour with a caption inside.</summary>
    public Button CaptionButton(SceneObject parent, string name, string caption, Vector2 position, Vector2 size, Color color, int textSize = TableLook.ButtonTextSize)
    {
        var obj = Node(parent, name, position, size);
        var background = Rounded(obj, color);
        var button = obj.AddComponent<Button>();
        button.TargetGraphic = background;
        TextChild(obj, CaptionName, caption, textSize, TableLook.Text, FontStyle.Bold);
        return button;
    }

    /// <summary>A button drawn by one sprite.</summary>
    public Button SpriteButton(SceneObject parent, string name, string sprite, Vector2 position, Vector2 size)
    {
        var obj = Node(parent, name, position, size);
        Picture(obj, sprite, preserveAspect: true);
        return obj.AddComponent<Button>();
    }
}
