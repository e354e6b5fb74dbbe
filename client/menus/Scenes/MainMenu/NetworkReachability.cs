using System.Diagnostics;
using System.Net.Sockets;

namespace Tovrin.Delvora.Scenes.MainMenu;

/// <summary>
/// The desktop's stand-in for the device's network reachability: whether the backend's address takes a
/// connection. Asked every frame by some screens, it answers from the last probe and probes again in the
/// background once that answer is older than a second, so no frame waits on the network.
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
    private volatile bool _reachable;
    private bool _probing;
    private bool _known;

    private NetworkReachability(Func<bool> probe, bool askEveryTime)
    {
        _probe = probe;
        _askEveryTime = askEveryTime;
    }

    /// <summary>The app instance's backend unless a test puts its own answer in.</summary>
    public static NetworkReachability Instance
    {
        get => _instance ??= ForAddress(Services.BackendClientSettings.FromEnvironment().BaseAddress);
        set => _instance = value;
    }

    public static bool IsReachable => Instance.Reachable;

    /// <summary>The first question waits for a probe; later ones never do.</summary>
    public bool Reachable
    {
        get
        {
            lock (_gate)
            {
                if (!_known || _askEveryTime)
                {
                    _reachable = _probe();
                    _known = true;
                    _sinceProbe.Restart();
                }
                else if (!_probing && _sinceProbe.Elapsed > Freshness)
                {
                    _probing = true;
                    Task.Run(ProbeAgain);
                }
                return _reachable;
            }
        }
    }

    public static NetworkReachability ForAddress(Uri address) => new(() => Connects(address), false);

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

    private void ProbeAgain()
    {
        var reachable = _probe();
        lock (_gate)
        {
            _reachable = reachable;
            _probing = false;
            _sinceProbe.Restart();
        }
    }
}
