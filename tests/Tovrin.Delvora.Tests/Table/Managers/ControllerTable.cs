using System.Globalization;
using Tovrin.Delvora.Assets;
using Tovrin.Delvora.Config;
using Tovrin.Delvora.Models;
using Tovrin.Delvora.Scenes.Gaming.Managers;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Elements.Messages;
using Tovrin.DelvoraCore.Evolution;
using Tovrin.Engine.Testing;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Tree;
using Tovrin.Engine.Widgets;

namespace Tovrin.Delvora.Tests.Table.Managers;

/// <summary>The table scene with its real controller over a fake table, headless; input goes through the hit test.</summary>
internal sealed class ControllerTable
{
    public const string UserId = "localUserId";

    /// <param name="holdJoin">The join answers but does not return until the test lets it finish.</param>
    public ControllerTable(bool holdJoin = false)
    {
        if (holdJoin)
            Table.JoinMayFinish.Reset();
        ConfigurationSupplier.ConfigureType(ConfigurationType.Simulated);
        CurrentUserDetails.SetNewInstance(new CurrentUserDetails(UserId, "you", "You", 1000, 1, new PlayerStats()));
        App = new HeadlessApp(resources: GameResources.Pack);
        GameScene.Register(App.Host, () => new GameManager(Table, isOnline: false));
        App.LoadScene(GameScene.SceneName);
        App.Step();
        StepUntil(() => Table.Listener is not null, "the join");
    }

    public HeadlessApp App { get; }

    public FakeTableActions Table { get; } = new();

    public GameManager M => GameManager.Instance!;

    /// <summary>
    /// Steps frames until the condition holds. The join and the answers come from worker threads, which a busy machine
    /// may start late, so the wait is bounded by time rather than by a count of frames.
    /// </summary>
    public void StepUntil(Func<bool> condition, string what) =>
        Assert.True(App.StepUntil(condition, TimeSpan.FromSeconds(15)), "Timed out waiting for " + what);

    /// <summary>The user at seat 1, then the three others, as the offline table reports them.</summary>
    public ControllerTable SeatEveryone()
    {
        var listener = Table.Listener!;
        listener.OnTableJoined(new JoinTableResponse { score = 1 });
        listener.OnMySeatFetched(1);
        foreach (var other in FakeTableActions.Others)
            listener.OnParticipantSeatAdded(other.Id, 0);
        App.Step();
        return this;
    }

    public void Click(string path) => App.Click(Find(path));

    /// <summary>Opens the score chooser and picks the entry of the score.</summary>
    public void ChooseScore(int score)
    {
        Click("TopPanel/BottomRow/Dropdowns/ChooseScore/Dropdown");
        var list = M.GameSceneData.MainCanvas.FindChild(Dropdown.ListName) ?? throw new InvalidOperationException("The score chooser did not open");
        App.Click(list.SelfAndDescendants().First(obj => obj.GetComponent<Label>()?.Content == score.ToString(CultureInfo.InvariantCulture)));
        App.Step();
    }

    public SceneObject Find(string path) => M.GameSceneData.MainCanvas.FindChild(path) ?? throw new InvalidOperationException("No " + path);

    /// <summary>Start pressed and the table's first eight cards handled.</summary>
    public ControllerTable StartAndDeal()
    {
        SeatEveryone();
        Click("StartButton");
        StepUntil(() => Table.SentTypes.Contains(MessageType.StartPressed), "the start");
        Table.Listener!.OnGameMessageReceived(new Message(MessageType.DistributionFirst8, "server", Distribution(First8)));
        StepUntil(() => M.Buttons.ContinueButton.SceneObject.ActiveInHierarchy, "the first eight cards");
        return this;
    }

    public static readonly (int Value, CardColor Color)[] First8 =
        [(2, CardColor.Blue), (3, CardColor.Red), (5, CardColor.Black), (7, CardColor.Green), (9, CardColor.Blue), (11, CardColor.Red), (13, CardColor.Black), (14, CardColor.Green)];

    public static readonly (int Value, CardColor Color)[] Last6 =
        [(4, CardColor.Blue), (6, CardColor.Red), (8, CardColor.Black), (10, CardColor.Green), (12, CardColor.Blue), (14, CardColor.Red)];

    public static DistributionMessage Distribution(IEnumerable<(int Value, CardColor Color)> cards) =>
        new([.. cards.Select(card => CardElement.FromCard(new Card(card.Value, card.Color, null)))]);

    public int HandCount => M.MyCardsContainer.SceneObject.Children.Count;
}
