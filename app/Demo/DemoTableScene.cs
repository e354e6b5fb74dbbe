/*
 * Builds a table scene with a title, an empty hand and a button, then deals the first hand itself.
 * Build creates these objects once, while DealInto may run again and again: it empties the hand
 * object, picks new cards and adds one image for each. The click handler keeps hold of the same
 * hand object and random generator, so a click replaces only the cards and leaves the rest of the
 * scene as it is.
 */
using System.Numerics;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Resources;
using Tovrin.Engine.Scenes;
using Tovrin.Engine.Tree;
using Tovrin.Engine.Widgets;

namespace Tovrin.Delvora.App.Demo;

/// What the window shows until the client's scenes arrive: a table with a dealt hand; "Deal" deals anew.
public static class DemoTableScene
{
    public const string Name = "demo_table";
    private const int HandSize = 14;

    public static void Build(Scene scene)
    {
        var resources = scene.Host.Resources;
        var table = Add(scene.Canvas, "Table", Vector2.Zero, Vector2.Zero);
        table.Placement.Stretch(0f, 0f, 0f, 0f);
        table.AddComponent<Image>().Sprite = resources.LoadSprite("Main Menu Table");

        var title = Add(scene.Canvas, "Title", new Vector2(0f, 820f), new Vector2(900f, 120f)).AddComponent<Label>();
        (title.Content, title.FontSize, title.FontStyle, title.Color, title.Alignment) = ("Delvora", 96, FontStyle.Bold, Color.White, Alignment.MiddleCenter);

        var hand = Add(scene.Canvas, "Hand", new Vector2(0f, -420f), Vector2.Zero);
        var deal = Add(scene.Canvas, "Deal", new Vector2(0f, -820f), new Vector2(420f, 120f));
        var background = deal.AddComponent<Image>();
        (background.Sprite, background.Type, background.Color) = (resources.LoadSprite(SpriteCatalog.DefaultUiSprite), ImageType.Sliced, new Color(0.2f, 0.6f, 0.3f));
        var button = deal.AddComponent<Button>();
        button.TargetGraphic = background;
        var caption = Add(deal, "Label", Vector2.Zero, new Vector2(420f, 120f)).AddComponent<Label>();
        (caption.Content, caption.FontSize, caption.FontStyle, caption.Color, caption.Alignment) = ("Μοίρασε · Deal", 52, FontStyle.Bold, Color.White, Alignment.MiddleCenter);

        var random = new Random();
        button.Clicked.AddListener(() => DealInto(hand, random));
        DealInto(hand, random);
    }

    private static void DealInto(SceneObject hand, Random random)
    {
        // The former cards go first, or the new ones would pile up on top of them.
        hand.DestroyChildren();
        var resources = hand.Scene!.Host.Resources;
        var ids = SpriteCatalog.CardIds;
        // Sorting by random keys shuffles the indexes, so none is drawn twice; the second sort
        // puts the drawn ones back into catalog order. A catalog with fewer than 14 ids gives a
        // shorter hand.
        var cards = Enumerable.Range(0, ids.Count).OrderBy(_ => random.Next()).Take(HandSize).Order().Select(i => ids[i]).ToArray();
        for (var i = 0; i < cards.Length; i++)
        {
            var card = Add(hand, cards[i], new Vector2(0f, -2.4f * SpriteCatalog.CardSize.Y), SpriteCatalog.CardSize);
            // Every card turns about one point far below the hand, which opens the hand like a fan.
            card.Placement.Pivot = new Vector2(0.5f, -2.4f);
            // Spreads the cards evenly around zero: with 14 cards the first gets 6.5 * 3.5 =
            // 22.75, the last -22.75, and neighbours differ by 3.5.
            card.Placement.LocalRotation = ((cards.Length - 1) / 2f - i) * 3.5f;
            card.AddComponent<Image>().Sprite = resources.LoadSprite(cards[i]);
        }
        hand.Scene.Host.Audio.Play("cards_on_table");
    }

    private static SceneObject Add(SceneObject parent, string name, Vector2 position, Vector2 size)
    {
        var obj = new SceneObject(name);
        obj.SetParent(parent, keepWorldPlacement: false);
        (obj.Placement.AnchoredPosition, obj.Placement.SizeDelta) = (position, size);
        return obj;
    }
}
