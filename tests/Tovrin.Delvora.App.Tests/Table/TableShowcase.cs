/*
 * Builds the table scene for the window tests and fills it with seats and cards. Load is the way
 * in: it registers templates and scene, loads the scene, and only then lets the private
 * constructor collect the scene's objects and start the screen manager. SeatOthers and Deal change
 * those objects and return the same showcase, so calls can be chained.
 */
using System.Globalization;
using Tovrin.Delvora.Scenes.Gaming.DataHolders;
using Tovrin.Delvora.Scenes.Gaming.Managers;
using Tovrin.Delvora.Scenes.Gaming.SceneData;
using Tovrin.Delvora.Scenes.Gaming.SceneObjectLoaders;
using Tovrin.Delvora.Utils;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Seats;
using Tovrin.Engine.Hosting;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.App.Tests.Table;

/// <summary>
/// The table scene loaded in a host and put into a state a player would see, through the screen manager and the
/// scene's holders: seats taken, a hand dealt, plays on the table. No game runs; it is the look that is shown.
/// </summary>
public sealed class TableShowcase
{
    public const string SceneName = "online_game";

    /// <summary>
    /// The scene must be built by now, because the holders are filled from its objects and the main
    /// table's starting position is read from where the layout put it.
    /// </summary>
    private TableShowcase(EngineHost host, RoutineHost controller)
    {
        Host = host;
        Objects = AllSceneObjectsLoader.LoadAll(TableSceneActions.Inert);
        Gui = new GuiManager(controller, Objects);
        Gui.InitialAndResetSceneGuiManager.OnStart();
        Gui.MainTableStartedPosition = Objects.GameSceneData.MainTable.Placement.WorldPosition;
    }

    public EngineHost Host { get; }

    public AllSceneSceneObjectsHolder Objects { get; }

    public GuiManager Gui { get; }

    public GeneralSceneDataHolder Data => Objects.GameSceneData;

    /// <summary>Registers the table's templates and scene in the host, loads it and lets it start.</summary>
    public static TableShowcase Load(EngineHost host)
    {
        host.MakeCurrent();
        FoundationTemplates.Register(host.Resources);
        TableTemplates.Register(host.Resources);
        // Registering only hands over the callback; the controller is set when Load runs it, so
        // the showcase can't be created earlier.
        RoutineHost? controller = null;
        host.Scenes.Register(SceneName, scene =>
        {
            OnlineGameSceneBuilder.Build(scene);
            controller = scene.Canvas.AddComponent<RoutineHost>();
        });
        host.Scenes.Load(SceneName);
        return new TableShowcase(host, controller!);
    }

    /// <summary>
    /// The order matters: tests take the right opponent's name from index 0 and the left one's from
    /// index 2.
    /// </summary>
    public static readonly (PovSeat Seat, string Name, int Level, int Power)[] Players =
    [
        (PovSeat.Right, "Right Opponent", 3, 950),
        (PovSeat.Op, "Team Player", 5, 1200),
        (PovSeat.Left, "Left Opponent", 5, 1200),
    ];

    /// <summary>The three other seats taken, each holding the count of cards.</summary>
    public TableShowcase SeatOthers(int cards = 14)
    {
        // Numbers are written with the invariant culture, so they look the same whatever the
        // machine's culture. A count of 0 still shows the card back, with "0" on it.
        foreach (var (seat, name, level, power) in Players)
        {
            var widgets = Objects.OtherGamePlayerSceneData[seat];
            widgets.EmptySeatButton.SceneObject.SetActive(false);
            widgets.Root.SetActive(true);
            widgets.NameText.Content = name;
            widgets.Level.Content = level.ToString(CultureInfo.InvariantCulture);
            widgets.Power.Content = power.ToString(CultureInfo.InvariantCulture);
            widgets.CardsCountBackImage.SetActive(true);
            widgets.CardsCount.Content = cards.ToString(CultureInfo.InvariantCulture);
        }
        return this;
    }

    /// <summary>
    /// The first eight cards go through the screen manager and the rest straight into the hand, so
    /// fourteen are split into 8 and 6. With eight or fewer the second step is skipped.
    /// </summary>
    public TableShowcase Deal(params ICard[] cards)
    {
        Gui.ShowEight([.. cards.Take(8)]);
        if (cards.Length > 8)
            Data.MyCardsContainer.Add([.. cards.Skip(8)]);
        return this;
    }

    public static ICard[] FourteenCards() =>
    [
        new Card(CardInformation.MahjongValue, CardColor.Mahjong, null),
        new Card(2, CardColor.Green, null), new Card(3, CardColor.Red, null), new Card(5, CardColor.Blue, null),
        new Card(7, CardColor.Black, null), new Card(7, CardColor.Red, null), new Card(9, CardColor.Green, null),
        new Card(10, CardColor.Red, null), new Card(11, CardColor.Blue, null), new Card(12, CardColor.Black, null),
        new Card(13, CardColor.Green, null), new Card(14, CardColor.Red, null),
        new Card(CardInformation.PhoenixNumber, CardColor.Phoenix, null), new Card(CardInformation.DragonNumber, CardColor.Dragon, null),
    ];

    /// <summary>
    /// Paths start below the main canvas, as in "ChatPanel".
    /// </summary>
    public SceneObject Find(string path) => SceneUtils.GetFrom(Data.MainCanvas, path);

    /// <summary>
    /// Adds nothing to Behaviour; it gives the screen manager a component on the canvas as its
    /// controller.
    /// </summary>
    public sealed class RoutineHost : Behaviour
    {
    }
}
