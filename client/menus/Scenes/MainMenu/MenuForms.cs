/*
 * Shared building blocks for the menu's overlays, panels, buttons and texts, all static and
 * without state. A form usually starts with Overlay, puts a Centred panel on it and fills that
 * with CaptionedButton and Text; Place does the positioning for Centred and for the scene's fixed
 * objects. Each helper returns the object it made or placed, so calls can be chained.
 */
using System.Numerics;
using Tovrin.Delvora.UI;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Layout;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Tree;
using Tovrin.Engine.Widgets;
using static Tovrin.Delvora.Scenes.MainMenu.MainMenuLook;

namespace Tovrin.Delvora.Scenes.MainMenu;

/// <summary>The shapes the menu's forms are made of, so that a panel built later looks like those of the scene.</summary>
internal static class MenuForms
{
    /// <summary>A dimmed cover of the whole canvas that takes the taps meant for what lies under it.</summary>
    public static SceneObject Overlay(SceneObject canvas, string name)
    {
        // Returned active; a caller that wants it hidden deactivates it after adding the content.
        var root = CBU.CreateObject(canvas, name).Stretched(0f, 0f, 0f, 0f).ImageEmpty(Shade);
        root.AddComponent<Tovrin.Engine.Events.ClickAbsorber>();
        return root;
    }

    /// <summary>
    /// A panel of fixed size in the middle of its parent, its children stacked with the given
    /// spacing. The padding of 36 on each side leaves them size.X - 72 in width.
    /// </summary>
    public static SceneObject Centred(SceneObject root, string name, Vector2 size, float spacing) =>
        Place(CBU.CreateObject(root, name), new Vector2(0.5f, 0.5f), Vector2.Zero, size).ColouredImage(Light)
            .VerticallyLayedout(true, true, false, true, spacing, new Padding(36f, 36f, 36f, 36f), Alignment.MiddleCenter);

    public static SceneObject CaptionedButton(SceneObject parent, string name, string caption, Color colour, Color textColour, int textSize)
    {
        var button = CBU.CreateObject(parent, name).ColouredImage(colour).Button(true);
        // The caption is a child named "Text", inset from the button's edges.
        Text(button, "Text", caption, textSize, textColour, Alignment.MiddleCenter, FontStyle.Bold).Stretched(6f, 6f, 16f, 16f);
        return button;
    }

    public static SceneObject Text(
        SceneObject parent, string name, string text, int size, Color colour, Alignment alignment, FontStyle style = FontStyle.Normal)
    {
        var obj = CBU.CreateText(parent, name, text, colour, alignment, true, style, size, size);
        // The smaller of 18 and the size, so the minimum never exceeds the size asked for: 40
        // gives 18, 12 stays 12.
        obj.GetComponent<Label>()!.MinSize = Math.Min(18, size);
        return obj;
    }

    /// <summary>
    /// One point serves as both anchors and pivot, so the size is absolute and the position is the
    /// offset of the object's matching corner. With (1, 1) and (-20, -20) its top right corner lies
    /// 20 inside the parent's.
    /// </summary>
    public static SceneObject Place(SceneObject obj, Vector2 anchor, Vector2 position, Vector2 size)
    {
        obj.Placement.AnchorMin = anchor;
        obj.Placement.AnchorMax = anchor;
        obj.Placement.Pivot = anchor;
        obj.Placement.AnchoredPosition = position;
        obj.Placement.SizeDelta = size;
        return obj;
    }
}
