/*
 * Builds the smallest table on which received-message handlers can run: four players, a game and a
 * receiver that writes down calls instead of acting on them. The constructor creates it all while
 * the scene loads and then steps one frame. Tests pass the receiver to a handler and read its
 * recorded calls and cards, or the state of the game and seats, afterwards.
 */
using Tovrin.Delvora.Assets;
using Tovrin.Delvora.Models;
using Tovrin.Delvora.Scenes.Gaming;
using Tovrin.Delvora.Scenes.Gaming.Managers;
using Tovrin.Delvora.Scenes.Gaming.ReceivedMessageHandlers;
using Tovrin.Delvora.Scenes.Gaming.State;
using Tovrin.Delvora.UI;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Seats;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Testing;
using Tovrin.Engine.Tree;
using Tovrin.Engine.Widgets;

namespace Tovrin.Delvora.Tests.Table.Model.ReceivedMessageHandlers;

/// <summary>A headless table of four seated players and a controller that records what the handlers ask of it.</summary>
internal sealed class MessageTable
{
    public MessageTable()
    {
        App = new HeadlessApp(resources: GameResources.Pack);
        App.LoadScene("online_game", scene =>
        {
            // Set in the load callback, which also fills the game and the player table, so none of
            // them may be used before the scene has loaded.
            Receiver = scene.Canvas.AddComponent<RecordingReceiver>();
            var me = new GamePlayer(Participant("me"), 1, PovSeat.Me, 1000, 4, Text(scene.Canvas, "MyTimeText"));
            // The index gives the global seats: right is 2, op 3 and left 4, after the user's 1.
            // Reordering the array would renumber the players.
            var others = new[] { ("right", PovSeat.Right), ("op", PovSeat.Op), ("left", PovSeat.Left) }
                .Select((seat, i) => OtherGamePlayer.CreateAndLoad(Participant(seat.Item1), (byte)(i + 2), seat.Item2, SeatData(scene.Canvas, seat.Item1)));
            var players = new List<GamePlayer> { me };
            players.AddRange(others);
            Receiver.CurrentGame = new TichuGame(players, null);
            // The lookup holds the same player objects as the game, so a change made through one
            // is seen through the other.
            foreach (var player in players)
                Receiver.TablePlayers[player.Id] = player;
        });
        App.Step();
    }

    public HeadlessApp App { get; }

    public RecordingReceiver Receiver { get; private set; } = null!;

    public TichuGame Game => Receiver.CurrentGame;

    /// <summary>
    /// Meant for the ids \"right\", \"op\" and \"left\"; the user is a plain GamePlayer and not one
    /// of the other players.
    /// </summary>
    public OtherGamePlayer Seat(string id) => Game.GetOtherPlayerById(id)!;

    /// <summary>
    /// The id doubles as the name, so texts that show a name can be checked with the id.
    /// </summary>
    private static ParticipantDetails Participant(string id) => new(id, new ParticipantElement(id, id, null, 1000, 4, null));

    private static Label Text(SceneObject parent, string name) => CBU.CreateObject(parent, name).AddComponent<Label>();

    /// <summary>
    /// Creates every object a seat refers to under one root named after the player. Many arguments
    /// have the same type, so a swapped pair would compile and go unnoticed until a handler touched
    /// the wrong object.
    /// </summary>
    private static OtherGamePlayerSceneData SeatData(SceneObject canvas, string name)
    {
        var root = CBU.CreateObject(canvas, name);
        SceneObject Child(string child) => CBU.CreateObject(root, child);
        return new OtherGamePlayerSceneData(
            root, Child("panel"), Child("pic").AddComponent<Image>(), Child("grand"), Child("tichu"), Child("bomb"), Child("back"),
            Text(root, "count"), Text(root, "name"), Text(root, "power"), Text(root, "level"), Text(root, "time"),
            Child("fading").AddComponent<FlagAnimator>().WithParameter(OtherGamePlayer.CurrentFlag, false),
            Child("options").AddComponent<Button>(), Child("empty").AddComponent<Button>());
    }

    /// <summary>
    /// Stands in for the table's controller. It is a behaviour so that it can live on the canvas
    /// and run routines like the real one.
    /// </summary>
    public sealed class RecordingReceiver : Behaviour, IGameMessageReceiver
    {
        public TichuGame CurrentGame { get; set; } = null!;

        public GameSceneState State { get; } = new();

        public IMultiTextTimeManager MultiTimeManager { get; } = new NoOpMultiTimeManager();

        public Dictionary<string, GamePlayer> TablePlayers { get; } = [];

        /// <summary>
        /// One entry per call, in order: the method's name, then the player's id and any flag,
        /// parted by spaces, as in \"ReadyToGive right True\".
        /// </summary>
        public List<string> Calls { get; } = [];

        /// <summary>
        /// Cards from both deals pile up here in the order received, so after eight and then six
        /// cards it holds 14.
        /// </summary>
        public List<ICard> Shown { get; } = [];

        public void StartPressedFrom(GamePlayer player) => Calls.Add("StartPressedFrom " + player.Id);

        public void ReadyToGive(GamePlayer player, bool ready) => Calls.Add("ReadyToGive " + player.Id + " " + ready);

        public void Collected3Cards(GamePlayer player) => Calls.Add("Collected3Cards " + player.Id);

        public void DoStartNewRound() => Calls.Add(nameof(DoStartNewRound));

        public void ShowEight(List<ICard> cards)
        {
            Calls.Add(nameof(ShowEight));
            Shown.AddRange(cards);
        }

        public void ShowNext6(List<ICard> cards)
        {
            Calls.Add(nameof(ShowNext6));
            Shown.AddRange(cards);
        }

        public void ListenToCurrentGameRoundMessages() => Calls.Add(nameof(ListenToCurrentGameRoundMessages));

        public void ListenToCurrentGameRoundThreeCardExchange() => Calls.Add(nameof(ListenToCurrentGameRoundThreeCardExchange));

        public void ShowContinueAndGrandButtons() => Calls.Add(nameof(ShowContinueAndGrandButtons));
    }
}
