/*
 * Paints a whole table with direct renderer calls, without scene objects, in canvas units with y
 * up. Call order is paint order, so the background comes first and each text follows the panel it
 * lies on. Sprites come from the host's resources, and matrices place those that are turned or
 * centred on a point.
 */
using System.Numerics;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Hosting;
using Tovrin.Engine.Primitives;

namespace Tovrin.Engine.Tests.Raylib;

/// A table drawn straight through the renderer: a fanned hand, the special cards, card backs, a sliced button,
/// a radial spinner, a checkmark and a clipped list, with Latin and Greek text.
public static class TableDrawing
{
    private static readonly Color Dark = new(0.196f, 0.196f, 0.196f);

    public static void Draw(IRenderer renderer, EngineHost host)
    {
        // Stops with the sprite's name when it is missing, so that no gap is left in the picture.
        Sprite Sprite(string name) => host.Resources.LoadSprite(name) ?? throw new InvalidOperationException("no sprite " + name);

        renderer.DrawSprite(Sprite("Main Menu Table"), new Rect(0f, 0f, 1080f, 1920f), Matrix3x2.Identity, Color.White);
        renderer.DrawTextLine("Καλημέρα! Ας παίξουμε Tichu…", new Vector2(60f, 1860f), 56f, FontStyle.Bold, Matrix3x2.Identity, Color.White);
        renderer.DrawTextLine("“Grand” – ά έ ή ί ό ύ ώ ς", new Vector2(60f, 1780f), 44f, FontStyle.Normal, Matrix3x2.Identity, Color.White);

        string[] hand = ["mahjong", "green2", "red3", "blue5", "black7", "green9", "red10", "blue11", "black12", "green13", "red14", "dogs", "phoenix", "dragon"];
        // The card is centred on the origin, so a matrix turns it about its own middle and its
        // translation says where that middle goes.
        var card = new Rect(-94f, -143f, 188f, 286f);
        for (var i = 0; i < hand.Length; i++)
        {
            // With 14 cards the angle runs from -6.5 × 0.06 = -0.39 to 0.39 radians, even about
            // the middle of the hand.
            var angle = (i - (hand.Length - 1) / 2f) * 0.06f;
            // The matrices apply from left to right: the card is lifted 900, swung about the
            // origin, then moved with that origin to (540, -520). An upright card would have its
            // middle at y = 380, while the first lands near (198, 312). Rotating before the lift
            // would tilt the cards without spreading them.
            var place = Matrix3x2.CreateTranslation(0f, 900f) * Matrix3x2.CreateRotation(-angle) * Matrix3x2.CreateTranslation(540f, -520f);
            renderer.DrawSprite(Sprite(hand[i]), card, place, Color.White);
        }
        for (var seat = 0; seat < 3; seat++)
            renderer.DrawSprite(Sprite("card_back"), card, Matrix3x2.CreateTranslation(260f + 280f * seat, 1400f), Color.White);

        var button = new Rect(290f, 560f, 500f, 120f);
        renderer.DrawSlicedSprite(Sprite("ui_sprite"), button, Matrix3x2.Identity, new Color(0.2f, 0.6f, 0.3f));
        renderer.DrawTextLine("Παίξε", new Vector2(470f, 650f), 60f, FontStyle.Bold, Matrix3x2.Identity, Color.White);

        var ring = new Rect(-64f, -64f, 128f, 128f);
        var spinner = Matrix3x2.CreateTranslation(940f, 1240f);
        renderer.DrawSprite(Sprite("circle_with_hole"), ring, spinner, new Color(1f, 1f, 1f, 0.5f));
        // The same ring is drawn again over the faint one, with only 24 percent of the turn filled
        // from the top.
        renderer.DrawRadialSprite(Sprite("circle_with_hole"), ring, spinner, new Color(0.2f, 0.8f, 0.3f), new RadialFill(0.24f, RadialOrigin.Top));

        renderer.DrawSlicedSprite(Sprite("ui_sprite"), new Rect(60f, 1180f, 80f, 80f), Matrix3x2.Identity, Color.White);
        renderer.DrawSprite(Sprite("checkmark"), new Rect(68f, 1188f, 64f, 64f), Matrix3x2.Identity, Color.White);
        renderer.DrawSprite(Sprite("error_triangle_red"), new Rect(170f, 1180f, 92f, 80f), Matrix3x2.Identity, Color.White);
        renderer.DrawSprite(Sprite("person_grey"), new Rect(290f, 1170f, 100f, 100f), Matrix3x2.Identity, Color.White);

        // A list clipped to its viewport: the last row is cut in half.
        var viewport = new Rect(60f, 760f, 960f, 300f);
        renderer.DrawSlicedSprite(Sprite("ui_sprite"), viewport, Matrix3x2.Identity, new Color(1f, 1f, 1f, 0.9f));
        renderer.PushClip(viewport);
        string[] rows = ["Νίκος — 1.250", "Maria – 980", "Ελένη … 875", "Spieler 4 – 640"];
        // Rows start at 1040, 970 - 20 = 950, 860 and 770. The last is only 10 above the
        // viewport's lower edge at 760, so the clip cuts it.
        for (var row = 0; row < rows.Length; row++)
            renderer.DrawTextLine(rows[row], new Vector2(90f, 1040f - 90f * row), 52f, FontStyle.Normal, Matrix3x2.Identity, Dark);
        // Ends the clip pushed above, so that later drawing is not held to the list.
        renderer.PopClip();
    }
}
