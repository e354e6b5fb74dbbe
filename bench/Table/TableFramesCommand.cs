using System.Diagnostics;
using System.Globalization;
using Tovrin.Delvora.Assets;
using Tovrin.Delvora.Scenes.Gaming.Managers;
using Tovrin.DelvoraCore.Log;
using Tovrin.DelvoraCore.Seats;
using Tovrin.Engine.Hosting;
using Tovrin.Engine.Raylib.Window;
using Tovrin.Engine.Resources;
using Tovrin.Engine.Logging;

namespace Tovrin.Bench.Table;

/// <summary>
/// "tableframes [frames] [window]": the frame time of the full table, headless or in a window with the frame rate
/// uncapped: a fourteen-card hand, three seats, a play always sliding in, an explosion, two bubbles, four
/// countdowns and fifty chat lines. Prints the median, the 99th percentile, the worst frame and the bytes
/// allocated per frame; then the same for the table standing still with its countdowns running, as while the
/// user thinks.
/// </summary>
public static class TableFramesCommand
{
    private const float FrameSeconds = 1f / 60f;
    private const int WarmUpFrames = 300;

    public static void Run(string[] args)
    {
        var frames = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 3000;
        var inWindow = args.Length > 1 && args[1] == "window";
        Logger.SetLoggingService(NoOpLoggingService.Instance);
        EngineLog.Configure(LogSetup.Silent);
        if (!inWindow)
        {
            var host = new EngineHost(EngineServices.Headless());
            GameResources.Pack.AddWithoutPixelsTo(host.Resources);
            Measure("headless", host, frames);
            return;
        }
        using var window = RaylibWindow.Open(new WindowOptions("Delvora table frames", FramesPerSecond: 0), GameResources.Pack);
        var windowHost = new EngineHost(window.Services);
        window.AddResourcesTo(windowHost.Resources);
        Measure("window", windowHost, frames);
        windowHost.Shutdown();
    }

    private static void Measure(string where, EngineHost host, int frames)
    {
        var table = FullTable.Open(host);
        for (var i = 0; i < WarmUpFrames; i++)
            table.Frame();
        Report(where, frames, table.Frame);
        // The last moves end, and the table stands still but for its countdowns.
        for (var i = 0; i < WarmUpFrames; i++)
            table.StillFrame();
        Report(where + ", standing still", frames, table.StillFrame);
    }

    private static void Report(string where, int frames, Action frame)
    {
        var times = new double[frames];
        var clock = new Stopwatch();
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
        {
            clock.Restart();
            frame();
            times[i] = clock.Elapsed.TotalMilliseconds;
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        Array.Sort(times);
        Console.WriteLine(string.Format(
            CultureInfo.InvariantCulture,
            "table frames ({0}, {1} frames): median {2:0.000} ms, 99th percentile {3:0.000} ms, worst {4:0.000} ms, {5:0} bytes allocated per frame",
            where, frames, times[frames / 2], times[(int)(frames * 0.99)], times[^1], allocated / (double)frames));
    }

    /// <summary>The table kept busy: its moves started again as each one ends.</summary>
    private sealed class FullTable
    {
        private static readonly string[][] Plays = [["green5", "blue6", "phoenix", "red8", "black9"], ["red10", "green10"], ["dragon"]];
        private static readonly PovSeat[] Seats = [PovSeat.Right, PovSeat.Op, PovSeat.Left];

        private readonly TableShowcase _table;
        private readonly MultiTimeManager _clocks;
        private long _frame;

        private FullTable(TableShowcase table)
        {
            _table = table;
            var times = new[] { table.Data.MyTimeText }.Concat(Seats.Select(seat => table.Objects.OtherGamePlayerSceneData[seat].Time)).ToList();
            _clocks = new MultiTimeManager(table.Controller, 120, times, new NoExpiry());
            _clocks.Start();
        }

        public static FullTable Open(EngineHost host)
        {
            var table = TableShowcase.Load(host).SeatOthers().Deal(TableShowcase.FourteenCards()).Clocks("02:00");
            var chat = table.Data.ChatContainer;
            for (var i = 0; i < 50; i++)
                chat.PutMessageInPanel("@player" + (i % 3).ToString(CultureInfo.InvariantCulture), "Line " + i.ToString(CultureInfo.InvariantCulture) + " of the table's chat");
            return new FullTable(table);
        }

        public void Frame()
        {
            // A new play every twelve frames: one is always flying in, the one before always vanishing.
            if (_frame % 12 == 0)
            {
                var seat = Seats[_frame / 12 % Seats.Length];
                _table.Play(seat, bomb: false, Plays[_frame / 12 % Plays.Length]);
            }
            if (_frame % 180 == 0)
                _table.Gui.ShowExplosionAnimationWithSound(mute: true);
            if (_frame % 120 == 0)
            {
                _table.Gui.ShowChatNotificationAndBubbleIfChatPanelNotActive("Good luck, partner!", PovSeat.Op);
                _table.Gui.ShowChatNotificationAndBubbleIfChatPanelNotActive("Καλή τύχη!", PovSeat.Right);
            }
            StillFrame();
        }

        public void StillFrame()
        {
            if (_frame % 7000 == 6999)
                _clocks.Start();
            _table.Host.Step(FrameSeconds);
            _frame++;
        }
    }

    private sealed class NoExpiry : Tovrin.Delvora.Scenes.Gaming.Actions.IOnTimeLimitAction
    {
        public void OnTimeExpired(Tovrin.Delvora.Scenes.Gaming.Managers.ITimeManager timeManager)
        {
        }
    }
}
