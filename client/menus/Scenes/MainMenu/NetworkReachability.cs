using System.Diagnostics;
using System.Net.Sockets;

namespace Tovrin.Delvora.Scenes.MainMenu;

/// <summary>
/// The desktop's stand-in for the device's network reachability: whether the backend's address takes a
/// connection. Asked every frame by some screens and in click handlers, it answers from the last probe and never
/// waits for one: probes run in the background, the first at once, a new one when the answer is older than a
/// second. Until the first probe has answered the network counts as down, as a backend that does not answer does.
/// </summary>
public sealed class NetworkReachability
{
    private static readonly TimeSpan Freshness = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan ConnectTimeout = TimeSpan.FromMilliseconds(400);

    private static volatile NetworkReachability? _instance;

    private readonly Func<bool> _probe;
    private readonly bool _askEveryTime;
    private readonly Stopwatch _sinceProbe = new();
    private readonly Lock _gate = new();
    private readonly TaskCompletionSource _firstAnswer = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private volatile bool _reachable;
    private bool _probing;

    private NetworkReachability(Func<bool> probe, bool askEveryTime)
    {
        _probe = probe;
        _askEveryTime = askEveryTime;
        if (askEveryTime)
            _firstAnswer.SetResult();
    }

    /// <summary>The app instance's backend unless a test puts its own answer in.</summary>
    public static NetworkReachability Instance
    {
        get => _instance ??= ForAddress(Services.BackendClientSettings.FromEnvironment().BaseAddress);
        set => _instance = value;
    }

    public static bool IsReachable => Instance.Reachable;

    /// <summary>Ends when the first probe has answered, for the start-up's sign-in check.</summary>
    public Task FirstAnswer => _firstAnswer.Task;

    public bool Reachable
    {
        get
        {
            if (_askEveryTime)
                return _probe();
            lock (_gate)
            {
                if (!_probing && _sinceProbe.Elapsed > Freshness)
                    StartProbe();
                return _reachable;
            }
        }
    }

    public static NetworkReachability ForAddress(Uri address)
    {
        var reachability = new NetworkReachability(() => Connects(address), false);
        lock (reachability._gate)
            reachability.StartProbe();
        return reachability;
    }

    /// <summary>An answer asked for anew on every question, as tests switch the network on and off.</summary>
    public static NetworkReachability Answering(Func<bool> answer) => new(answer, true);

    private static bool Connects(Uri address)
    {
        try
        {
            using var client = new TcpClient();
            return client.ConnectAsync(address.Host, address.Port).Wait(ConnectTimeout) && client.Connected;
        }
        catch (Exception error) when (error is SocketException or AggregateException)
        {
            return false;
        }
    }

    private void StartProbe()
    {
        _probing = true;
        Task.Run(ProbeAgain);
    }

    private void ProbeAgain()
    {
        var reachable = _probe();
        lock (_gate)
        {
            _reachable = reachable;
            _probing = false;
            _sinceProbe.Restart();
        }
        _firstAnswer.TrySetResult();
    }
}
