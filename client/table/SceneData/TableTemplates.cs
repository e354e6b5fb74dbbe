using System.Numerics;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Layout;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Resources;
using Tovrin.Engine.Tree;
using static Tovrin.Delvora.Scenes.Gaming.SceneData.TableParts;

namespace Tovrin.Delvora.Scenes.Gaming.SceneData;

/// <summary>The table's object templates, registered by name: a card image, a chat line and the two chat bubbles.</summary>
public static class TableTemplates
{
    public const string CardModel = "CardModel";
    public const string ChatMessage = "ChatMessage";
    public const string BubbleMessage = "BubbleMessage";
    public const string BubbleMessageOp = "BubbleMessageOp";

    public static readonly Vector2 BubbleSize = new(360f, 130f);

    /// <summary>How each template is built from the app's resources, by its name.</summary>
    public static readonly IReadOnlyDictionary<string, Func<TableParts, SceneObject>> Builders = new Dictionary<string, Func<TableParts, SceneObject>>
    {
        [CardModel] = BuildCard,
        [ChatMessage] = BuildChatLine,
        // The bubble's pivot lies beside its rectangle, so that put at a seat's centre it stands beside the picture
        // and its card back, towards the middle of the table (the right seat's mirrored).
        [BubbleMessage] = parts => BuildBubble(parts, BubbleMessage, new Vector2(-0.45f, 0.4f)),
        [BubbleMessageOp] = parts => BuildBubble(parts, BubbleMessageOp, new Vector2(1.45f, 0.4f)),
    };

    public static void Register(ResourceLibrary resources)
    {
        var parts = new TableParts(resources);
        foreach (var (name, build) in Builders)
            resources.AddTemplate(name, () => build(parts));
    }

    private static SceneObject BuildCard(TableParts parts)
    {
        var card = Node(null, CardModel, Vector2.Zero, TableLook.CardSize);
        parts.Picture(card, null);
        card.AddComponent<CanvasGroup>();
        HandWidgets.AddCardBehaviour(card);
        return card;
    }

    private static SceneObject BuildChatLine(TableParts parts)
    {
        var line = Node(null, ChatMessage, Vector2.Zero, new(840f, 120f));
        line.AddComponent(new LayoutElement { PreferredHeight = 120f });
        Write(Node(line, "Name", new(0f, 40f), new(820f, 36f)), "", 28, TableLook.Neutral, FontStyle.Bold, Alignment.MiddleLeft);
        var image = Node(line, "Image", new(0f, -18f), new(820f, 76f));
        parts.Rounded(image, new Color(0.88f, 0.93f, 0.98f, 1f));
        TextChild(image, "Text", "", 34, TableLook.Ink, alignment: Alignment.MiddleLeft, margin: 16f);
        return line;
    }

    private static SceneObject BuildBubble(TableParts parts, string name, Vector2 pivot)
    {
        var bubble = Node(null, name, Vector2.Zero, BubbleSize);
        bubble.Placement.Pivot = pivot;
        parts.Rounded(bubble, Color.White).RaycastTarget = false;
        TextChild(bubble, "Text", "", 32, TableLook.Ink, margin: 18f).RaycastTarget = false;
        return bubble;
    }
}
