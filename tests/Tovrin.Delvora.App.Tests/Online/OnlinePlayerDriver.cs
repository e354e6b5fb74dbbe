using Tovrin.Delvora.App.Tests.Offline;
using Tovrin.Delvora.Config;
using Tovrin.Delvora.Log;
using Tovrin.Delvora.Models;
using Tovrin.Delvora.Persistence;
using Tovrin.Delvora.Scenes.Gaming.Managers;
using Tovrin.Delvora.Scenes.Gaming.SceneData;
using Tovrin.DelvoraCore.Seats;
using Tovrin.Delvora.Services;
using Tovrin.DelvoraCore.Elements;
using Tovrin.DelvoraCore.Gaming;
using Tovrin.DelvoraCore.Server.State;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Storage;
using Tovrin.Engine.Testing;

namespace Tovrin.Delvora.App.Tests.Online;

/// <summary>
/// One app instance at an online table, headless, inside its own load context: signed in as a new anonymous
/// user through the sign-in facade, its record followed live, the table opened through the scene controller's
/// hand-over values, then played by a person's clicks and drags. Reached through plain values only.
/// </summary>
public sealed class OnlinePlayerDriver
{
    private readonly HeadlessApp _app = new();
    private readonly OfflineTableDriver _player;
    private readonly ErrorLog _log = new();

    public OnlinePlayerDriver(string backendUrl, string profileFolder, string username, int targetScore, int games)
    {
        Environment.SetEnvironmentVariable(BackendClientSettings.BackendUrlVariable, backendUrl);
        Environment.SetEnvironmentVariable(BackendClientSettings.ProfileVariable, profileFolder);
        var configuration = ConfigurationSupplier.GetConfiguration(ConfigurationType.Online);
        configuration.GetBackendService();
        LogManager.SetTaggedLog(_log);
        PreferencesHelper.SetStore(new MemorySettingsStore());
        Username = username;
        SignIn(configuration, username);
        GameManager.OnlineScoreSet = (GameScore)targetScore;
        _player = new OfflineTableDriver(new HeadlessTableFrames(_app), new OfflineTableDriver.Options(false, games, targetScore));
    }

    public string Username { get; }

    public string UserId => CurrentUserDetails.CurrentUserInstance.Get().Id;

    public bool Done => _player.QuitClicked;

    public int GamesFinished => _player.GamesFinished;

    public string[] Faults => [.. _player.Faults];

    public string[] Errors => _log.Errors;

    public int? EndCause => (int?)Manager?.CurrentGame.GameEndedInfo?.Cause;

    public string? TableId => (ConfigurationSupplier.GetConfiguration().GetTableActions() as DatabaseActions.System.AndroidIOsWindows.BackendTableActions)?.TableId;

    public int HandCount => Manager?.CurrentGame.MyCards.Count ?? 0;

    public int SeatsShown => Manager?.TablePlayers.Count ?? 0;

    public bool StartShown => Manager is { } m && m.Buttons.StartButton.SceneObject.ActiveInHierarchy && m.Buttons.StartButton.Button.Interactable;

    private static GameManager? Manager => GameManager.Instance;

    public void Open()
    {
        _app.Host.MakeCurrent();
        ConfigurationSupplier.ConfigureType(ConfigurationType.Online);
        GameScene.Register(_app.Host, () => new GameManager());
        _app.LoadScene(GameScene.SceneName);
        _app.Step();
    }

    /// <summary>What a person does next, or one frame of watching; true when something was done.</summary>
    public bool Tick()
    {
        _app.Host.MakeCurrent();
        if (_player.ActOnce())
        {
            return true;
        }

        _app.Step();
        return false;
    }

    public void Step(int frames = 1)
    {
        _app.Host.MakeCurrent();
        _app.Step(frames);
    }

    public void Chat(string line)
    {
        _app.Host.MakeCurrent();
        _app.Click(_app.Find("ChatButton"));
        _app.Step(2);
        _app.Type(_app.Canvas.FindChild("ChatPanel/WriteSend/InputField")!, line);
        _app.Click(_app.Canvas.FindChild("ChatPanel/WriteSend/SendButton")!);
        // Closed again, as a person closes the chat to play on.
        _app.Click(_app.Find("ChatButton"));
        _app.Step(2);
    }

    public bool ShowsText(string text) => _app.FindAll(obj => obj.GetComponent<Label>() is { } label && label.Content.Contains(text, StringComparison.Ordinal)).Count > 0;

    /// <summary>Taps an empty seat of the table, as seen from this seat: 2 right, 3 opposite, 4 left.</summary>
    public void TapEmptySeat(int localSeat)
    {
        _app.Host.MakeCurrent();
        _app.Click(_app.Find(OnlineGameSceneBuilder.EmptySeatName((LocalSeat)localSeat)));
        _app.Step(2);
    }

    public int MySeat => Manager?.Me?.GlobalSeat ?? 0;

    /// <summary>Quits the table through its Quit button and the confirmation, as a person leaves in a game.</summary>
    public void Quit()
    {
        _app.Host.MakeCurrent();
        _app.Click(Manager!.Buttons.QuitButton.SceneObject);
        _app.Step(2);
        _app.Click(Manager.Buttons.ConfirmExitButton.SceneObject);

        _app.Step(2);
    }

    public string[] LogTail => _log.Tail;

    private static void SignIn(IConfiguration configuration, string username)
    {
        var user = configuration.GetAuthManager().SignInAnonimously().Result;
        var updated = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        configuration.GetUserActions().UpdateCurrentUserDetails(new UserDetailsUpdateBody(username, "Player"), updated.SetResult,
            error => updated.SetException(new InvalidOperationException(error.ToString())));
        updated.Task.Wait(TimeSpan.FromSeconds(20));
        var recorded = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        configuration.GetUserActions().ListenForCurrentUserUpdates(user.Id, record =>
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

    private sealed class ErrorLog : ITaggedLog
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

        public void Info(string tag, string message) => Keep("I " + message);

        public void Warning(string tag, string message) => Keep("W " + message);

        public void Error(string tag, string message)
        {
            lock (_errors)
                _errors.Add(message);
            Keep("E " + message);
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
