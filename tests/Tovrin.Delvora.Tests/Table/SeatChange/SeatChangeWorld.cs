using Tovrin.Delvora.Assets;
using Tovrin.Delvora.DatabaseActions;
using Tovrin.Delvora.Languages;
using Tovrin.Delvora.Models;
using Tovrin.Delvora.Scenes.Gaming.Managers;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Evolution;
using Tovrin.DelvoraCore.Server;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Testing;
using Tovrin.Engine.Tree;
using Tovrin.Engine.Widgets;

namespace Tovrin.Delvora.Tests.Table.SeatChange;

/// <summary>
/// The table scene headless with its real controller, signed in as "me", at a table that the test fills through
/// the controller's own listener, as the table's reports would.
/// </summary>
internal sealed class SeatChangeWorld
{
    public const string MyId = "me";

    private readonly SeatTable? _fake;

    /// <summary>At a table that answers only when the test says so.</summary>
    public SeatChangeWorld(bool online = true)
        : this(new SeatTable(), new CurrentUserDetails(MyId, "me_user", "Me", 1000, 1, new PlayerStats()), online)
    {
        _fake = (SeatTable)TableActions;
        StepUntil(() => _fake.Listener is not null, "the join");
    }

    /// <summary>At the table of the given operations, as the signed-in user.</summary>
    public SeatChangeWorld(ITableActions table, CurrentUserDetails user, bool online)
    {
        LanguageConfig.SetConfiguredLanguage(English.Instance);
        CurrentUserDetails.SetNewInstance(user);
        TableActions = table;
        GameScene.Register(App.Host, () => Manager = new GameManager(table, online));
        App.LoadScene(GameScene.SceneName);
    }

    public HeadlessApp App { get; } = new(resources: GameResources.Pack);

    public ITableActions TableActions { get; }

    public SeatTable Table => _fake ?? throw new InvalidOperationException("A real table is not scripted");

    public GameManager Manager { get; private set; } = null!;

    public ICurrentGameTableActionResponsesListener Listener => Manager.CurrentGameTableActionResponsesListener!;

    public static ParticipantElement Person(string username, ProfileVisibility visibility = ProfileVisibility.PUBLIC, bool allowsFriendRequests = true) =>
        new(username, username.ToUpperInvariant(), null, 1200, 3, null)
        {
            publicProfileSettings = new ParticipantElement.PublicSettings { profileVisibility = visibility, allowFriendRequests = allowsFriendRequests },
        };

    /// <summary>The user's seat, then the others, each with the record the table's look-up gives.</summary>
    public SeatChangeWorld Seated(byte mySeat, params (string Id, byte Seat, ParticipantElement Person)[] others)
    {
        Listener.OnMySeatFetched(mySeat);
        foreach (var (id, seat, person) in others)
        {
            Table.People[id] = person;
            Listener.OnParticipantSeatAdded(id, seat);
        }

        App.Step();
        return this;
    }

    /// <summary>The first text in or under the object.</summary>
    public static string TextOf(SceneObject obj) => HeadlessApp.TextOf(obj);

    /// <summary>Whether a shown label anywhere reads the text.</summary>
    public bool ShowsText(string text) =>
        App.FindAll(o => o.ActiveInHierarchy && o.GetComponent<Label>() is { Enabled: true } label && label.Content == text).Count > 0;

    public bool Shows(string path) => Find(path).ActiveInHierarchy;

    public SceneObject Find(string path) => App.Canvas.FindChild(path) ?? throw new InvalidOperationException("No " + path);

    public Button Button(string path) => Find(path).GetComponent<Button>()!;

    /// <summary>A tap through the engine's hit test, then a frame for what it queued.</summary>
    public void Tap(string path)
    {
        App.Click(Find(path));
        App.Step();
    }

    /// <summary>The table answers the oldest seat operation, on a thread of its own; the screen changes a frame later.</summary>
    public void Answer(bool success)
    {
        Task.Run(() => Table.Answer(success)).Wait();
        App.Step();
    }

    /// <summary>A report of the table, on a thread of its own, applied by the controller's next frame.</summary>
    public void Report(Action<ICurrentGameTableActionResponsesListener> report)
    {
        Task.Run(() => report(Listener)).Wait();
        App.Step();
    }

    public void StepUntil(Func<bool> condition, string what) =>
        Assert.True(App.StepUntil(condition, TimeSpan.FromSeconds(10)), "Still not true: " + what);
}
