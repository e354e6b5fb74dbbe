/*
 * Builds the table scene's object tree under the scene's canvas. Build makes one TableParts over
 * the host's resources and passes it with the canvas to one step per area; each step appends its
 * nodes after the earlier ones, so the order of the calls decides what covers what. The names
 * given here are the paths the classes in SceneObjectLoaders look up, such as
 * MainTableBackground/FromWhoImage/FromWhoText, so renaming or reparenting a node means changing
 * its path there as well.
 */
using System.Numerics;
using Tovrin.Delvora.Assets;
using Tovrin.Engine.Audio;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Resources;
using Tovrin.Engine.Scenes;
using Tovrin.Engine.Tree;
using static Tovrin.Delvora.Scenes.Gaming.SceneData.TableParts;

namespace Tovrin.Delvora.Scenes.Gaming.SceneData;

/// <summary>
/// The table scene's data, authored in code: every object the table's loaders find by name and path, with its
/// components, laid out on the portrait canvas. Sibling order is draw order, so the overlays come last.
/// The scene controller is not part of the data; whoever registers the scene adds it after building.
/// </summary>
public static partial class OnlineGameSceneBuilder
{
    public const string BackgroundName = "Background";
    public const string TableSprite = SpriteCatalog.TableFelt;

    /// <summary>The clip each table sound plays, by its object's name under "Sounds".</summary>
    public static readonly IReadOnlyList<(string Name, string Clip)> TableSounds =
    [
        ("TichuSound", "tichu_or_grand"),
        ("AchievementSound", "achievement"),
        ("BarkSound", "dogs"),
        ("DragonSound", "dragon"),
        ("PhoenixSound", "phoenix"),
        ("PassSound", "pass"),
        ("BombStartSound", "bomb_start"),
        ("CardsOnTableSound", "cards_on_table"),
    ];

    /// <summary>
    /// Meant to run once per scene, before the loaders search it: each call appends a full set of
    /// nodes under the same names.
    /// </summary>
    public static void Build(Scene scene)
    {
        var parts = new TableParts(scene.Host.Resources);
        var canvas = scene.Canvas;

        // The felt goes first so that it lies behind everything else, and it takes no raycasts
        // because it is only a picture.
        parts.Picture(Filling(canvas, BackgroundName), TableSprite).RaycastTarget = false;
        BuildTopPanel(parts, canvas);
        BuildTrickArea(parts, canvas);
        BuildSeats(parts, canvas);
        BuildExchangeAndHand(parts, canvas);
        BuildPlayerControls(parts, canvas);
        BuildTableEffects(parts, canvas);
        BuildChoicePanels(parts, canvas);
        BuildSeatChangePanels(parts, canvas);
        BuildChatPanel(parts, canvas);
        BuildEndGameScreen(parts, canvas);
        BuildConfirmExit(parts, canvas);
        BuildSounds(canvas);
    }

    private static void BuildTrickArea(TableParts parts, SceneObject canvas)
    {
        var background = Node(canvas, "MainTableBackground", TableLook.TrickArea, TableLook.TrickAreaSize);
        parts.Rounded(background, TableLook.Shade).RaycastTarget = false;
        // The area is 280 high, so its edges are at ±140; a 56-high strip centred at 108 ends at
        // 136, just inside. The two upper strips span -450 to -10 and 10 to 450, which leaves a
        // gap of 20.
        Description(parts, background, "FromWhoImage", "FromWhoText", new(-230f, 108f), new(440f, 56f), TableLook.DeepShade);
        Description(parts, background, "AskedWhatImage", "AskedWhatText", new(230f, 108f), new(440f, 56f), TableLook.DeepShade);
        Description(parts, background, "WhatHappenedFromWhoImage", "WhatHappenedFromWhoText", new(0f, -108f), new(940f, 56f), TableLook.DeepShade);
        // Hint is measured from the canvas centre but a child is placed from its parent's centre,
        // so the parent's position is taken off: -250 - (-50) gives y = -200.
        Description(parts, background, "WhatToPlayImage", "WhatToPlayText", TableLook.Hint - TableLook.TrickArea, new(960f, 100f), TableLook.HintShade);

        Node(canvas, "MainTableBack", TableLook.TrickArea, new(0f, TableLook.CardSize.Y));
        // Created after MainTableBack at the same spot, so its cards are drawn over whatever that
        // node holds. Both hang directly on the canvas, where GeneralSceneDataLoader looks for
        // them.
        var main = Node(canvas, "MainTable", TableLook.TrickArea, new(0f, TableLook.CardSize.Y));
        HandWidgets.AddRowLayout(main, TableLook.TableSpacing);
    }

    private static void Description(TableParts parts, SceneObject parent, string imageName, string textName, Vector2 position, Vector2 size, Color color)
    {
        var image = Node(parent, imageName, position, size);
        parts.Rounded(image, color).RaycastTarget = false;
        TextChild(image, textName, "", TableLook.DescriptionSize, TableLook.Text, FontStyle.Bold, margin: 14f).RaycastTarget = false;
        image.SetActive(false);
    }

    private static void BuildSounds(SceneObject canvas)
    {
        // These nodes carry sounds and draw nothing, hence the zero position and size.
        var sounds = Node(canvas, "Sounds", Vector2.Zero, Vector2.Zero);
        foreach (var (name, clip) in TableSounds)
            Node(sounds, name, Vector2.Zero, Vector2.Zero).AddComponent(new SoundSource { Clip = clip });
    }

    internal static SceneObject Hidden(this SceneObject obj)
    {
        // Returns the same object, so a node can be created, hidden and passed on in one
        // expression.
        obj.SetActive(false);
        return obj;
    }

    internal static string CardBack => SpriteCatalog.CardBack;
}
