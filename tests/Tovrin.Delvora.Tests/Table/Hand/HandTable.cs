/*
 * Builds a small table scene in a headless app, so that the hand can be tested without the full
 * table. The constructor registers the card template, creates the give slots, hand, controller and
 * ghost, links them together and runs one step. Tests then call Deal, which goes through the hand
 * wrapper to create the card objects, and read the outcome from Row, from the scene tree or from
 * the controller's records. The controller also passes layout and click calls on to the real hand
 * and selection, so those behaviours run as well as being recorded.
 */
using System.Numerics;
using Tovrin.Delvora.Assets;
using Tovrin.Delvora.Scenes.Gaming.PhoenixAliasTransformInfoGivers;
using Tovrin.Delvora.Scenes.Gaming.Hand;
using Tovrin.Delvora.Scenes.Gaming.SceneObjectWrappers;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Server;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Testing;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Tests.Table.Hand;

/// <summary>
/// A headless table with the hand along the bottom, the three give slots above it, the card template, and a
/// controller that records what the hand's behaviours ask of it.
/// </summary>
internal sealed class HandTable
{
    public const float Spacing = 60f;

    public HandTable()
    {
        App = new HeadlessApp(resources: GameResources.Pack);
        // The template is registered under the wrapper's own key before any deal, since the hand
        // makes its card objects from it. DragDrop holds the card's value, which the lookups in
        // these tests rely on.
        App.Host.Resources.AddTemplate(MyCardsContainerSceneObjectWrapper.CardModelTemplate, () =>
        {
            var card = new SceneObject("CardModel");
            card.AddComponent<Image>();
            card.AddComponent<CanvasGroup>();
            card.AddComponent<DragDrop>();
            return card;
        });
        App.LoadScene("online_game", scene =>
        {
            GiveTable = Child(scene.Canvas, "GiveTable", new Vector2(0f, -350f), new Vector2(900f, 200f), image: false);
            foreach (var (name, x) in new[] { ("GiveLeft", -300f), ("GiveCoop", 0f), ("GiveRight", 300f) })
                Child(GiveTable, name, new Vector2(x, 0f), new Vector2(120f, 170f)).AddComponent<Slot>();
            var hand = Child(scene.Canvas, "MyCardsSlot", new Vector2(0f, -700f), new Vector2(1000f, 170f));
            var slot = hand.AddComponent<Slot>();
            // Unlike the give slots, which keep the default, the hand must hold many cards and
            // keep them sorted.
            slot.OneChild = false;
            slot.Sort = true;
            hand.AddComponent<QuilLayout>().spacing = Spacing;
            Controller = Child(scene.Canvas, "controller", Vector2.Zero, Vector2.Zero, image: false).AddComponent<RecordingHandController>();
            Controller.GiveTable = GiveTable;
            Controller.MyCardsContainer = new MyCardsContainerSceneObjectWrapper(hand);
            var ghost = Child(scene.Canvas, "GhostPhoenix", Vector2.Zero, new Vector2(93.84f, 143f));
            Ghost = ghost.AddComponent<GhostPalm>();
            // The ghost starts hidden and outside the hand, so it appears in Row only once a
            // placement has put it there.
            ghost.SetActive(false);
            // The selection comes last because it takes the controller, the hand wrapper and the
            // ghost, which must all exist by then.
            Controller.Selection = new HandCardSelection(Controller, new PhoenixPlacement(Controller.MyCardsContainer, Ghost));
        });
        App.Step();
    }

    public HeadlessApp App { get; }

    public RecordingHandController Controller { get; private set; } = null!;

    public SceneObject GiveTable { get; private set; } = null!;

    public GhostPalm Ghost { get; private set; } = null!;

    public MyCardsContainerSceneObjectWrapper Hand => Controller.MyCardsContainer;

    public SceneObject Slot(string name) => GiveTable.FindChild(name)!;

    public IEnumerable<int> HandValues => Hand.SceneObject.Children.Select(child => child.GetComponent<DragDrop>()!.Card!.Value);

    /// <summary>
    /// A card's index in the call picks its colour, so equal values next to each other differ in
    /// colour. The count starts again with each call, and the hand sorts the cards itself whatever
    /// order they are passed in.
    /// </summary>
    public void Deal(params int[] values) =>
        Hand.Add(values.Select((value, i) => (ICard)new Card(value, ColorOf(value, i), null)).ToList());

    /// <summary>The row as values, the Phoenix as P and the ghost Phoenix as G.</summary>
    public string Row => string.Join(" ", Hand.SceneObject.Children.Select(child =>
        child.GetComponent<DragDrop>()?.Card?.Value switch
        {
            null => "G",
            16 => "P",
            var value => value.ToString()!,
        }));

    /// <summary>
    /// Values 16, 17 and 1 have a fixed colour whatever their position. Other values cycle through
    /// four colours, so positions 0 and 4 get the same one.
    /// </summary>
    private static CardColor ColorOf(int value, int position) => value switch
    {
        16 => CardColor.Phoenix,
        17 => CardColor.Dragon,
        1 => CardColor.Mahjong,
        _ => (CardColor)(1 + (position % 4)),
    };

    /// <summary>The card's left part, which the card after it in the row does not cover.</summary>
    public static Vector2 GripOf(SceneObject card) => HeadlessApp.CenterOf(card) - new Vector2(Spacing / 2f, 0f);

    private static SceneObject Child(SceneObject parent, string name, Vector2 position, Vector2 size, bool image = true)
    {
        var child = new SceneObject(name);
        // Parenting without keeping the world placement, then setting position and size, makes
        // both values relative to the parent.
        child.SetParent(parent, keepWorldPlacement: false);
        child.Placement.AnchoredPosition = position;
        child.Placement.SizeDelta = size;
        if (image)
            child.AddComponent<Image>();
        return child;
    }

    public sealed class RecordingHandController : Behaviour, IHandController
    {
        public MyCardsContainerSceneObjectWrapper MyCardsContainer { get; set; } = null!;

        public SceneObject GiveTable { get; set; } = null!;

        public bool GiveButtonShown { get; set; } = true;

        public List<byte> NumOfCardsSent { get; } = [];

        public List<(SceneObject Object, ICard? Card)> Clicked { get; } = [];

        public int NotReadyRequests { get; private set; }

        public int InstantLayouts { get; private set; }

        public HandCardSelection Selection { get; set; } = null!;

        public List<bool> WishListShown { get; } = [];

        public void OnCardClicked(SceneObject cardObject, ICard? card)
        {
            // The click is recorded before it is passed on, so the record holds even if the
            // selection throws.
            Clicked.Add((cardObject, card));
            Selection.OnCardClicked(cardObject, card);
        }

        public void SetMahjongListActive(bool active) => WishListShown.Add(active);

        public bool IsGiveButtonActive() => GiveButtonShown;

        /// <summary>
        /// Counts the request but does not call onSuccess, so whatever the caller does on success
        /// does not happen here.
        /// </summary>
        public void SetMeNotReadyToGive(Action onSuccess) => NotReadyRequests++;

        public void SendMessageToAll(MessageType messageType, IMessageBody body, Action<ServerResponse> onSuccess, Action<string>? onError)
        {
            // The hand is expected to send nothing but card counts, so another message type fails
            // the test from inside the call. Success is reported at once, with no server and no
            // delay, and onError is not used.
            Assert.Equal(MessageType.NumOfCards, messageType);
            NumOfCardsSent.Add(((NumOfCardsMessage)body).numOfCards);
            onSuccess(new ServerResponse());
        }

        public void AnimateMyCardsSlot() => MyCardsContainer.DoTheNewAnimation();

        public void MyCardsSlotDoTheLayout()
        {
            // Counted so that a test can tell an instant layout from an animated one, which goes
            // through AnimateMyCardsSlot.
            InstantLayouts++;
            MyCardsContainer.DoTheLayout();
        }

        public bool GetMyCardsSlotNewAnimation() => MyCardsContainer.IsNewAnimation();

        public void SetMyCardsSlotAnimateBool(bool animate) => MyCardsContainer.SetNewAnimation(animate);
    }
}
