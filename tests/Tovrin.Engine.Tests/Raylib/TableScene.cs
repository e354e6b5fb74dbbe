/*
 * Builds a full table from scene objects and widgets, for the window tests to draw. Build places
 * everything under the scene's canvas with the SceneParts helpers, in positions measured from the
 * canvas centre, and hands the score list to BuildScores. The background is made first so that the
 * rest lies over it. Sprites are looked up in the host's resources.
 */
using System.Numerics;
using Tovrin.Delvora.Assets;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Layout;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Resources;
using Tovrin.Engine.Scenes;
using Tovrin.Engine.Tree;
using Tovrin.Engine.Widgets;
using static Tovrin.Engine.Tests.Raylib.SceneParts;

namespace Tovrin.Engine.Tests.Raylib;

/// A table built of scene objects: a fanned hand, card backs, a button, a toggle, a radial spinner,
/// a clipped list and texts in Latin and Greek (tonos letters, final sigma, typographic quotes, dashes and "…").
public static class TableScene
{
    private static readonly Color Dark = new(0.196f, 0.196f, 0.196f);
    private static readonly string[] Hand =
        ["mahjong", "green2", "red3", "blue5", "black7", "green9", "red10", "blue11", "black12", "green13", "red14", "dogs", "phoenix", "dragon"];

    public static void Build(Scene scene)
    {
        var resources = scene.Host.Resources;
        var canvas = scene.Canvas;
        var table = Child(canvas, "Table", Vector2.Zero, Vector2.Zero);
        // Stretched with zero margins, the background follows the canvas and needs no size of its
        // own.
        table.Placement.Stretch(0f, 0f, 0f, 0f);
        Picture(table, resources.LoadSprite("Main Menu Table"));

        Text(Child(canvas, "Title", new(0f, 870f), new(980f, 90f)), "Καλημέρα! Ας παίξουμε Tichu…", 56, Color.White, FontStyle.Bold);
        var subtitle = Text(Child(canvas, "Subtitle", new(0f, 790f), new(980f, 70f)), "“Grand” – ά έ ή ί ό ύ ώ ς — ΐ ΰ", 80, Color.White);
        // A font size of 80 is more than the box height of 70, so best fit has to shrink this
        // line.
        subtitle.BestFit = true;
        subtitle.MaxSize = 80;

        for (var seat = 0; seat < 3; seat++)
            Picture(Child(canvas, "Opponent " + seat, new(-280f + 280f * seat, 440f), SpriteCatalog.CardSize), resources.LoadSprite(SpriteCatalog.CardBack));

        // The hand has no size; it is only the point the cards hang from, so moving it moves the
        // whole fan.
        var hand = Child(canvas, "Hand", new(0f, -560f), new(0f, 0f));
        for (var i = 0; i < Hand.Length; i++)
        {
            var card = Child(hand, Hand[i], Vector2.Zero, SpriteCatalog.CardSize);
            // Each card turns about a point far below it, so the hand opens like a fan.
            card.Placement.Pivot = new Vector2(0.5f, -2.2f);
            // The position places the pivot, which is 2.2 card heights below the card's lower
            // edge. Taking the same 2.2 heights off here cancels that, so an unturned card has its
            // lower edge 40 below the hand's point whatever the card size. Change both factors
            // together.
            card.Placement.AnchoredPosition = new Vector2(0f, -2.2f * SpriteCatalog.CardSize.Y - 40f);
            // The first card gets 6.5 × 3.2 = 20.8 and the last -20.8, so the fan is even on both
            // sides.
            card.Placement.LocalRotation = ((Hand.Length - 1) / 2f - i) * 3.2f;
            Picture(card, resources.LoadSprite(Hand[i]));
        }

        var play = Child(canvas, "Play", new(0f, -300f), new(500f, 120f));
        var playImage = Picture(play, resources.LoadSprite(SpriteCatalog.DefaultUiSprite), ImageType.Sliced, new Color(0.2f, 0.6f, 0.3f));
        // The button is given the image on its own object as the graphic it acts on.
        play.AddComponent<Button>().TargetGraphic = playImage;
        Text(Child(play, "Label", Vector2.Zero, new(500f, 120f)), "Παίξε", 60, Color.White, FontStyle.Bold);

        var sound = Child(canvas, "Sound", new(-440f, 300f), new(80f, 80f));
        Picture(sound, resources.LoadSprite(SpriteCatalog.DefaultUiSprite), ImageType.Sliced);
        var check = Picture(Child(sound, "Checkmark", Vector2.Zero, new(64f, 64f)), resources.LoadSprite(SpriteCatalog.Checkmark));
        var toggle = sound.AddComponent<Toggle>();
        // The checkmark is the toggle's graphic, so switching the toggle on is what should show
        // it.
        toggle.Graphic = check;
        toggle.IsOn = true;
        // The box reaches 40 from its centre and the label starts at 130 - 70 = 60, which leaves a
        // gap of 20.
        Text(Child(sound, "Label", new(130f, 0f), new(140f, 80f)), "Ήχος", 44, Color.White, alignment: Alignment.MiddleLeft);

        Picture(Child(canvas, "Warning", new(-120f, 300f), new(92f, 80f)), resources.LoadSprite(SpriteCatalog.ErrorTriangleRed));
        Picture(Child(canvas, "Person", new(20f, 300f), new(100f, 100f)), resources.LoadSprite(SpriteCatalog.PersonGrey));

        var spinner = Child(canvas, "spinner", new(400f, 300f), new(128f, 128f));
        Picture(spinner, resources.LoadSprite(SpriteCatalog.CircleWithHole), color: new Color(1f, 1f, 1f, 0.5f));
        // A child of the same size lies exactly over the faint ring and shows only the filled 24
        // percent.
        var inner = Picture(Child(spinner, "Inner", Vector2.Zero, new(128f, 128f)), resources.LoadSprite(SpriteCatalog.CircleWithHole), ImageType.Filled, new Color(0.2f, 0.8f, 0.3f));
        inner.FillAmount = 0.24f;
        inner.FillOrigin = RadialOrigin.Top;

        BuildScores(Child(canvas, "Scores", new(0f, 40f), new(960f, 330f)), resources);
    }

    // A column laid out by the engine and clipped by its viewport: the last row shows only its upper half.
    private static void BuildScores(SceneObject viewport, ResourceLibrary resources)
    {
        Picture(viewport, resources.LoadSprite(SpriteCatalog.DefaultUiSprite), ImageType.Sliced, new Color(1f, 1f, 1f, 0.9f));
        viewport.AddComponent<Mask>();
        var content = Child(viewport, "Content", Vector2.Zero, new(0f, 400f));
        // Both anchors lie on the viewport's top edge, from its left to its right, and the pivot
        // is the content's top. The column therefore hangs from the top and, being 400 tall in a
        // viewport of 330, runs out below it.
        content.Placement.AnchorMin = new Vector2(0f, 1f);
        content.Placement.AnchorMax = Vector2.One;
        content.Placement.Pivot = new Vector2(0.5f, 1f);
        var column = content.AddComponent<VerticalLayoutGroup>();
        column.Padding = new Padding(30f, 30f, 10f, 0f);
        column.ChildControlWidth = true;
        column.ChildControlHeight = true;
        // Four rows of 90 and 10 of padding take 370 of the 400. Without this the spare 30 would
        // be shared out and the rows would no longer be 90 tall.
        column.ChildForceExpandHeight = false;
        foreach (var row in new[] { "Νίκος — 1.250", "Maria – 980", "Ελένη … 875", "Spieler 4 – 640" })
        {
            // The row needs no size because the layout group controls both its width and its
            // height, taking the height from PreferredHeight.
            var line = Child(content, row, Vector2.Zero, Vector2.Zero);
            line.AddComponent<LayoutElement>().PreferredHeight = 90f;
            Text(line, row, 52, Dark, alignment: Alignment.MiddleLeft);
        }
    }
}
