using Tovrin.Delvora.App.Tests.Offline;
using Tovrin.Delvora.Assets;
using Tovrin.Delvora.Authentication;
using Tovrin.Delvora.DatabaseActions;
using Tovrin.Delvora.DatabaseActions.System.AndroidIOsWindows;
using Tovrin.Delvora.Config;
using Tovrin.Delvora.Log;
using Tovrin.Delvora.Models;
using Tovrin.Delvora.Persistence;
using Tovrin.Delvora.Scenes.Gaming.Managers;
using Tovrin.Delvora.Scenes.Gaming.SceneData;
using Tovrin.Delvora.Scenes.Gaming.SceneObjectLoaders;
using Tovrin.DelvoraCore.Seats;
using Tovrin.Delvora.Services;
using Tovrin.Delvora.UI;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Server.State;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Logging;
using Tovrin.Engine.Storage;
using Tovrin.Engine.Testing;
using Tovrin.Testing.Logging;

namespace Tovrin.Delvora.App.Tests.Online;

/// <summary>
/// One app instance at an online table, headless, inside its own load context: signed in as a new anonymous
/// user through the sign-in facade, its record followed live, the table opened through the scene controller's
/// hand-over values, then played by a person's clicks and drags. Reached through plain values only.
/// </summary>
public sealed class OnlinePlayerDriver
{
    private readonly ITableFrames _frames;
    private readonly HeadlessApp? _headless;
    private readonly Func<GameManager> _newController;
    private readonly OfflineTableDriver _player;
    private readonly ErrorLog _log = new();
    private readonly BackendTableActions _tableActions;

    /// <summary>A headless instance in a load context of its own: the app's own online configuration serves it.</summary>
    public OnlinePlayerDriver(string backendUrl, string profileFolder, string username, int targetScore, int games)
    {
        // The variables are the process's: set only while this context's client is made from them, then put back.
        var (url, profile) = (Environment.GetEnvironmentVariable(BackendClientSettings.BackendUrlVariable),
            Environment.GetEnvironmentVariable(BackendClientSettings.ProfileVariable));
        Environment.SetEnvironmentVariable(BackendClientSettings.BackendUrlVariable, backendUrl);
        Environment.SetEnvironmentVariable(BackendClientSettings.ProfileVariable, profileFolder);
        var configuration = ConfigurationSupplier.GetConfiguration(ConfigurationType.Online);
        try
        {
            configuration.GetBackendService();
        }
        finally
        {
            Environment.SetEnvironmentVariable(BackendClientSettings.BackendUrlVariable, url);
            Environment.SetEnvironmentVariable(BackendClientSettings.ProfileVariable, profile);
        }

        ConfigurationSupplier.ConfigureType(ConfigurationType.Online);
        _headless = new HeadlessApp(resources: GameResources.Pack);
        _frames = new HeadlessTableFrames(_headless);
        _tableActions = (BackendTableActions)configuration.GetTableActions();
        _newController = () => new GameManager();
        LogListener.Set(_log);
        Username = username;
        (_player, _) = Seat(configuration.GetAuthManager(), configuration.GetUserActions(), username, targetScore, games);
    }

    /// <summary>
    /// The instance drawn in the window, in the test's own context: its services are made here over a client of
    /// its own, since the context's configuration may already serve another test's backend.
    /// </summary>
    public OnlinePlayerDriver(
        ITableFrames frames, Uri backendUrl, string profileFolder, string username, int targetScore, int games, Action<string>? moment = null)
    {
        var backend = new BackendService(new BackendClientSettings(backendUrl, profileFolder));
        var tableActions = new BackendTableActions(backend);
        _tableActions = tableActions;
        _frames = frames;
        _newController = () => new GameManager(tableActions, isOnline: true);
        Username = username;
        (_player, _) = Seat(new BackendLogInManager(new FacebookService(), backend), new UsersActions(backend), username, targetScore, games, moment);
    }

    public string Username { get; }

    public string UserId => CurrentUserDetails.CurrentUserInstance.Get().Id;

    public bool Done => _player.QuitClicked;

    public int GamesFinished => _player.GamesFinished;

    public string[] Faults => [.. _player.Faults];

    public string[] Errors => _log.Errors;

    public int? EndCause => (int?)Manager?.CurrentGame.GameEndedInfo?.Cause;

    public string TableAndGame => _tableActions.TableId + "/" + _tableActions.CurrentGameId;

    /// <summary>Where the first end screen was shown and its points: table id, game id, the user's team's, the others'.</summary>
    public string? FirstEnd { get; private set; }

    /// <summary>The other seats' power and level badges when the first end screen showed: "id=power/level" each.</summary>
    public string[] FirstEndBadges { get; private set; } = [];

    /// <summary>The end screen's points of the user's team and of the others.</summary>
    public int[] Points => Manager is { } m ? [m.CurrentGame.MyGamePoints?.Value ?? 0, m.CurrentGame.OtherTeamGamePoints?.Value ?? 0] : [];

    public int HandCount => Manager?.CurrentGame.MyCards.Count ?? 0;

    public int SeatsShown => Manager?.TablePlayers.Count ?? 0;

    public bool StartShown => Manager is { } m && m.Buttons.StartButton.SceneObject.ActiveInHierarchy && m.Buttons.StartButton.Button.Interactable;

    private static GameManager? Manager => GameManager.Instance;

    private HeadlessApp App => _headless ?? throw new InvalidOperationException("Typing and finding by path are for headless instances");

    public void Open()
    {
        _frames.Host.MakeCurrent();
        PreferencesHelper.SetStore(new MemorySettingsStore());
        GameScene.Register(_frames.Host, _newController);
        _frames.Host.Scenes.Load(GameScene.SceneName);
        _frames.Step();
    }

    /// <summary>What a person does next, or one frame of watching; true when something was done.</summary>
    public bool Tick()
    {
        _frames.Host.MakeCurrent();
        if (_player.ActOnce())
        {
            return true;
        }

        _player.Idle();
        return false;
    }

    public void Step(int frames = 1)
    {
        _frames.Host.MakeCurrent();
        for (var i = 0; i < frames; i++)
            _frames.Step();
    }

    public void Chat(string line)
    {
        App.Host.MakeCurrent();
        App.Click(App.Find("ChatButton"));
        App.Step(2);
        App.Type(App.Canvas.FindChild("ChatPanel/WriteSend/InputField")!, line);
        App.Click(App.Canvas.FindChild("ChatPanel/WriteSend/SendButton")!);
        // Closed again, as a person closes the chat to play on.
        App.Click(App.Find("ChatButton"));
        App.Step(2);
    }

    public bool ShowsText(string text) => App.FindAll(obj => obj.GetComponent<Label>() is { } label && label.Content.Contains(text, StringComparison.Ordinal)).Count > 0;

    /// <summary>Taps an empty seat of the table, as seen from this seat: 2 right, 3 opposite, 4 left.</summary>
    public void TapEmptySeat(int localSeat)
    {
        App.Host.MakeCurrent();
        App.Click(App.Find(OnlineGameSceneBuilder.EmptySeatName((LocalSeat)localSeat)));
        App.Step(2);
    }

    /// <summary>Taps the picture of the player seated there, seen from this seat; the options that open, by name.</summary>
    public string TapPicture(int localSeat)
    {
        App.Host.MakeCurrent();
        App.Click(App.Canvas.FindChild(localSeat.ToString(System.Globalization.CultureInfo.InvariantCulture) + OtherGamePlayerSceneDataLoader.RootSuffix + "/"
            + OtherGamePlayerSceneDataLoader.InteractiveButtonPath)!);
        App.Step(2);
        var options = Manager!.GameSceneData.InteractiveOptions;
        var shown = new[] { options.ChangeSeat, options.ViewProfile, options.AddFriend }
            .Where(button => options.Root.ActiveInHierarchy && button.SceneObject.ActiveInHierarchy)
            .Select(button => button.SceneObject.Name);
        return string.Join(",", shown);
    }

    /// <summary>Opens the profile of the player whose options are open; whether a profile pop-up came up with the name.</summary>
    public bool ViewProfileShows(string name)
    {
        App.Host.MakeCurrent();
        App.Click(Manager!.GameSceneData.InteractiveOptions.ViewProfile.SceneObject);
        App.Step(2);
        var shown = !Manager.GameSceneData.InteractiveOptions.Root.ActiveInHierarchy && ShowsText(name);
        // Closed again with its OK, as a person goes back to the table.
        App.Click(CBU.OkText);
        App.Step(2);
        return shown;
    }

    /// <summary>Taps what the path names under the canvas, as a person taps what is shown there.</summary>
    public void Tap(string path)
    {
        App.Host.MakeCurrent();
        App.Click(App.Canvas.FindChild(path) ?? throw new InvalidOperationException("No " + path));
        App.Step(2);
    }

    public bool Shows(string path) => App.Canvas.FindChild(path)?.ActiveInHierarchy ?? false;

    public int MySeat => Manager?.Me?.GlobalSeat ?? 0;

    /// <summary>Quits the table through its Quit button and the confirmation, as a person leaves in a game.</summary>
    public void Quit()
    {
        App.Host.MakeCurrent();
        App.Click(Manager!.Buttons.QuitButton.SceneObject);
        App.Step(2);
        App.Click(Manager.Buttons.ConfirmExitButton.SceneObject);

        App.Step(2);
    }

    public string[] LogTail => _log.Tail;

    /// <summary>What the screen shows now, in one line, for a test that waited in vain.</summary>
    public string Describe()
    {
        var m = Manager;
        if (m is null)
            return "no table";
        return $"seat {MySeat}, seats {SeatsShown}, hand {HandCount}, start shown {m.Buttons.StartButton.SceneObject.ActiveInHierarchy} "
            + $"usable {m.Buttons.StartButton.Button.Interactable}, win score {m.WinScore}, game on {m.CurrentGame.IsGameOn}, end screen {m.GameSceneData.EndGameScreen.ActiveInHierarchy}, "
            + $"model players {m.CurrentGame.Players.Count}, me {UserId}, current {m.CurrentGame.CurrentPlayer?.Id}, can play {(m.CurrentGame.Players.Count == 4 && m.CurrentGame.Me.CanPlay)}, "
            + $"play usable {m.Buttons.PlayButton.SceneObject.ActiveInHierarchy && m.Buttons.PlayButton.Button.Interactable}, "
            + $"pass usable {m.Buttons.PassButton.SceneObject.ActiveInHierarchy && m.Buttons.PassButton.Button.Interactable}, "
            + $"on table {m.CurrentRound?.CurrentPlayInfo}, faults {string.Join(" | ", _player.Faults.TakeLast(2))}";
    }

    private (OfflineTableDriver, string) Seat(
        ILogInManager logIn, IUsersActions users, string username, int targetScore, int games, Action<string>? moment = null)
    {
        SignIn(logIn, users, username);
        GameManager.OnlineScoreSet = (GameScore)targetScore;
        void OnMoment(string name)
        {
            if (name == "end-screen" && FirstEnd is null)
            {
                FirstEnd = TableAndGame + "/" + string.Join("/", Points);
                FirstEndBadges = [.. Manager!.TablePlayers.Values.OfType<OtherGamePlayer>().Select(seat => seat.Id + "=" + seat.PowerText.Content + "/" + seat.LevelText.Content)];
            }
            moment?.Invoke(name);
        }

        return (new OfflineTableDriver(_frames, new OfflineTableDriver.Options(false, games, targetScore, OnMoment)), username);
    }

    private static void SignIn(ILogInManager logIn, IUsersActions users, string username)
    {
        // In the test's own context another test's user may still be the current one.
        CurrentUserDetails.ClearInstance();
        var user = logIn.SignInAnonimously().Result;
        var updated = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        // The name a person reads at the seats: the username's letters, capitalised.
        var letters = new string(username.TakeWhile(char.IsLetter).ToArray());
        users.UpdateCurrentUserDetails(new UserDetailsUpdateBody(username, char.ToUpperInvariant(letters[0]) + letters[1..]), updated.SetResult,
            error => updated.SetException(new InvalidOperationException(error.ToString())));
        updated.Task.Wait(TimeSpan.FromSeconds(20));
        var recorded = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        users.ListenForCurrentUserUpdates(user.Id, record =>
        {
            if (CurrentUserDetails.CurrentUserInstance.IsPresent())
            {
                CurrentUserDetails.CurrentUserInstance.Get().UpdateFrom(user.Id, user.Email, record);
            }
            else if (record.username == username)
            {
                CurrentUserDetails.SetNewInstance(CurrentUserDetails.From(user.Id, user.Email, record));
                recorded.TrySetResult();
            }
        });
        if (!recorded.Task.Wait(TimeSpan.FromSeconds(20)))
        {
            throw new TimeoutException("The user record did not arrive");
        }
    }

    private sealed class ErrorLog : ILogSink
    {
        private readonly List<string> _errors = [];
        private readonly Queue<string> _tail = new();

        public string[] Errors
        {
            get
            {
                lock (_errors)
                    return [.. _errors];
            }
        }

        public string[] Tail
        {
            get
            {
                lock (_errors)
                    return [.. _tail];
            }
        }

        public void Write(LogEntry entry)
        {
            if (entry.Level == LogLevel.Error)
            {
                lock (_errors)
                    _errors.Add(entry.Message);
            }
            Keep(entry.Level.ToString()[..1] + " " + entry.Message);
        }

        private void Keep(string line)
        {
            lock (_errors)
            {
                _tail.Enqueue(line);
                while (_tail.Count > 60)
                    _tail.Dequeue();
            }
        }
    }
}
