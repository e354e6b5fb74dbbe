using System.Globalization;
using Tovrin.Delvora.Models;
using Tovrin.Delvora.Scenes.Gaming.DataHolders;
using Tovrin.Delvora.Scenes.Gaming.Managers;
using Tovrin.Delvora.Scenes.Gaming.SceneData;
using Tovrin.Delvora.Scenes.Gaming.SceneObjectLoaders;
using Tovrin.Delvora.Utils;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Seats;
using Tovrin.Engine.Hosting;
using Tovrin.Engine.Tree;

namespace Tovrin.Testing.Table;

/// <summary>
/// The table scene loaded in a host and put into a state a player would see, through the screen manager and the
/// scene's holders: seats taken, a hand dealt, plays on the table. No game runs; it is the look that is shown.
/// </summary>
public sealed class TableShowcase
{
    public const string SceneName = "online_game";

    private TableShowcase(EngineHost host, RoutineHost controller)
    {
        Host = host;
        Controller = controller;
        Objects = AllSceneObjectsLoader.LoadAll(TableSceneActions.Inert);
        Gui = new GuiManager(controller, Objects);
        Gui.InitialAndResetSceneGuiManager.OnStart();
        Gui.MainTableStartedPosition = Objects.GameSceneData.MainTable.Placement.WorldPosition;
    }

    public EngineHost Host { get; }

    public RoutineHost Controller { get; }

    public AllSceneSceneObjectsHolder Objects { get; }

    public GuiManager Gui { get; }

    public GeneralSceneDataHolder Data => Objects.GameSceneData;

    /// <summary>Registers the table's templates and scene in the host, loads it and lets it start.</summary>
    public static TableShowcase Load(EngineHost host)
    {
        host.MakeCurrent();
        FoundationTemplates.Register(host.Resources);
        TableTemplates.Register(host.Resources);
        RoutineHost? controller = null;
        host.Scenes.Register(SceneName, scene =>
        {
            OnlineGameSceneBuilder.Build(scene);
            controller = scene.Canvas.AddComponent<RoutineHost>();
        });
        host.Scenes.Load(SceneName);
        return new TableShowcase(host, controller!);
    }

    public static readonly (PovSeat Seat, string Name, int Level, int Power)[] Players =
    [
        (PovSeat.Right, "Right Opponent", 3, 950),
        (PovSeat.Op, "Team Player", 5, 1200),
        (PovSeat.Left, "Left Opponent", 5, 1200),
    ];

    /// <summary>The three other seats taken, each holding the count of cards.</summary>
    public TableShowcase SeatOthers(int cards = 14)
    {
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

    /// <summary>Three cards of the hand given: one in each slot, the slots shown with the hand's last six.</summary>
    public TableShowcase GiveThree()
    {
        Data.GiveTable.SetActive(true);
        var hand = Data.MyCardsContainer.SceneObject;
        var give = Data.GivePanel;
        foreach (var (slot, index) in new[] { (give.Left, 12), (give.Coop, 3), (give.Right, 8) })
        {
            var card = hand.Children[index];
            card.SetParent(slot);
            card.Placement.LocalPosition = System.Numerics.Vector2.Zero;
        }
        Data.MyCardsContainer.DoTheLayout();
        return this;
    }

    public TableShowcase Show(params string[] paths)
    {
        foreach (var path in paths)
            Find(path).SetActive(true);
        return this;
    }

    /// <summary>Every other seat's turn clock reads the text.</summary>
    public TableShowcase Clocks(string text)
    {
        foreach (var widgets in Objects.OtherGamePlayerSceneData.Values)
        {
            widgets.Time.SceneObject.SetActive(true);
            widgets.Time.Content = text;
        }
        Data.MyTimeText.SceneObject.SetActive(true);
        Data.MyTimeText.Content = text;
        return this;
    }

    /// <summary>A play of the seat lands on the table, as the screen manager puts another seat's play there.</summary>
    public TableShowcase Play(PovSeat seat, bool bomb, params string[] cardIds)
    {
        Gui.ApplyCardsOnTable(cardIds, Objects.OtherGamePlayerSceneData[seat].Root.Placement.WorldPosition, bomb, mute: true);
        return this;
    }

    public TableShowcase Step(int frames)
    {
        for (var i = 0; i < frames; i++)
            Host.Step(1f / 60f);
        return this;
    }

    /// <summary>The game over, won by the user's team, the results screen on its way.</summary>
    public TableShowcase EndGame()
    {
        GamePlayer Seat(string id, string name, byte globalSeat, PovSeat seat, long power, long level, Tovrin.Engine.Graphics.Label time) =>
            new(new ParticipantDetails(id, new ParticipantElement(name, null, power, level)), globalSeat, seat, power, level, time);
        var me = Seat("me", "Eleni", 1, PovSeat.Me, 1310, 7, Data.MyTimeText);
        var others = Players.Select((p, i) => Seat(p.Name, p.Name, (byte)(i + 2), p.Seat, p.Power, p.Level, Objects.OtherGamePlayerSceneData[p.Seat].Time)).ToArray();
        var info = GameEndedInfo.WinNormal(
        [
            GameEndedInfo.Team.From([new GameEndedInfo.PlayerDetails(me.Id, 1322, 12, 7), new GameEndedInfo.PlayerDetails(others[1].Id, 1212, 12, 5)], 1035),
            GameEndedInfo.Team.From([new GameEndedInfo.PlayerDetails(others[0].Id, 938, -12, 3), new GameEndedInfo.PlayerDetails(others[2].Id, 1200, 0, 5)], 765),
        ], 0);
        Controller.StartRoutine(Gui.EndGameScreenGuiManager.ShowEndGameScreen(info, me, others[1], others[0], others[2]));
        return this;
    }

    public SceneObject Find(string path) => SceneUtils.GetFrom(Data.MainCanvas, path);

    public sealed class RoutineHost : Behaviour
    {
    }
}
