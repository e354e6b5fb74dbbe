using System.Diagnostics;
using System.Globalization;
using Tovrin.Delvora.Assets;
using Tovrin.DelvoraCore.Log;
using Tovrin.Engine.Hosting;
using Tovrin.Engine.Input;
using Tovrin.Engine.Raylib.Window;
using Tovrin.Engine.Testing;
using Tovrin.Engine.Logging;

namespace Tovrin.Bench.Offline;

/// <summary>
/// "offline [headless|window] [seed]": a whole offline game to 1000 played with the mouse by the tests' driver,
/// the computer players' quiet period at zero. Prints frames and wall time per round, and the frame time during
/// the rounds (median, 99th percentile, worst, and the worst during a deal and during a bomb).
/// "offline startup [runs]": from the app's process start, and from the run command, to the table's first frame.
/// </summary>
public static class OfflineGameCommand
{
    public static void Run(string[] args)
    {
        var mode = args.Length > 0 ? args[0] : "headless";
        if (mode == "startup")
        {
            StartUp.Run(args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 5);
            return;
        }

        var seed = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 11;
        Logger.SetLoggingService(NoOpLoggingService.Instance);
        EngineLog.Configure(LogSetup.Silent);
        if (mode == "window")
        {
            using var window = RaylibWindow.Open(new WindowOptions("Delvora offline game", FramesPerSecond: 0), GameResources.Pack);
            Play("window", new TimedFrames(new WindowTableFrames(window)), seed);
            return;
        }

        Play("headless", new TimedFrames(new HeadlessTableFrames(new HeadlessApp(resources: GameResources.Pack))), seed);
    }

    private static void Play(string where, TimedFrames frames, int seed)
    {
        OfflineTableWorld.Open(frames.Host, seed, TimeSpan.Zero);
        var driver = new OfflineTableDriver(frames, new OfflineTableDriver.Options(TargetScore: 1000, AfterFrame: frames.Tag));
        var clock = Stopwatch.StartNew();
        driver.Play(maxFrames: 1_000_000, maxTime: TimeSpan.FromMinutes(10));
        var wall = clock.Elapsed;
        var rounds = driver.RoundStarts;
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "offline game ({0}, seed {1}): {2} rounds, {3} frames, {4:0.0} s", where, seed, rounds.Count, driver.Frames, wall.TotalSeconds));
        for (var i = 0; i + 1 < rounds.Count; i++)
        {
            Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "  round {0}: {1} frames, {2:0.00} s",
                i + 1, rounds[i + 1].Frame - rounds[i].Frame, (rounds[i + 1].At - rounds[i].At).TotalSeconds));
        }

        Console.WriteLine("  frame time during the rounds: " + TimedFrames.Summary(frames.All));
        Console.WriteLine("  slowest frames (frame: ms): " + string.Join(", ", frames.All.Select((ms, frame) => (ms, frame)).OrderByDescending(f => f.ms).Take(8)
            .Select(f => string.Format(CultureInfo.InvariantCulture, "{0}: {1:0.0}", f.frame, f.ms))));
        Console.WriteLine("  frame time while a deal is laid out: " + TimedFrames.Summary(frames.Deal));
        Console.WriteLine("  frame time while a bomb flies: " + TimedFrames.Summary(frames.Bomb));
    }

    /// <summary>Times each frame and sorts it by what the table was doing.</summary>
    private sealed class TimedFrames(ITableFrames inner) : ITableFrames
    {
        private readonly Stopwatch _clock = new();
        private double _last;
        private int _dealFramesLeft;

        public List<double> All { get; } = [];

        public List<double> Deal { get; } = [];

        public List<double> Bomb { get; } = [];

        public EngineHost Host => inner.Host;

        public HeadlessInput Input => inner.Input;

        public void Step()
        {
            _clock.Restart();
            inner.Step();
            _last = _clock.Elapsed.TotalMilliseconds;
            All.Add(_last);
        }

        /// <summary>The frame just stepped, seen by the driver: a deal shows its cards for the next 30 frames.</summary>
        public void Tag(Tovrin.Delvora.Scenes.Gaming.Managers.GameManager m)
        {
            if (m.Buttons.ContinueButton.SceneObject.ActiveInHierarchy && _dealFramesLeft == 0 && Deal.Count % 30 == 0)
                _dealFramesLeft = 30;
            if (_dealFramesLeft > 0)
            {
                _dealFramesLeft--;
                Deal.Add(_last);
            }

            if (m.GameSceneData.Bomb.ActiveInHierarchy || m.GameSceneData.Explosion.ActiveInHierarchy)
                Bomb.Add(_last);
        }

        public static string Summary(List<double> times)
        {
            if (times.Count == 0)
                return "none";
            var sorted = times.Order().ToArray();
            return string.Format(CultureInfo.InvariantCulture, "{0} frames, median {1:0.000} ms, 99th percentile {2:0.000} ms, worst {3:0.000} ms",
                sorted.Length, sorted[sorted.Length / 2], sorted[(int)(sorted.Length * 0.99)], sorted[^1]);
        }
    }
}
