/*
 * Plays one seeded offline game in the real window and checks pictures of it. During play the
 * driver's Moment callback asks for a capture of the next frame and stores a check for that
 * picture under its path. After the window run has ended, the saved files are loaded and each is
 * given to its own check. The letterbox is carried out of the run because loading a picture needs
 * it.
 */
using Tovrin.Delvora.App.Tests.Pictures;
using Tovrin.Engine.Raylib.Window;
using Xunit.Abstractions;
using Rl = Raylib_cs.Raylib;

namespace Tovrin.Delvora.App.Tests.Offline;

/// <summary>The same offline game drawn in the window, driven by the same clicks, saved at the moments a player remembers.</summary>
[Collection(WindowCollection.Name)]
public sealed class OfflineGameWindowTests(WindowFixture fixture, ITestOutputHelper output)
{
    /// <summary>
    /// The moments the game must reach, each exactly once; the seed and target score below have to
    /// yield them.
    /// </summary>
    private static readonly string[] Moments = ["deal8", "exchange", "bomb", "round-end", "end-screen"];

    [WindowFact]
    public void A_whole_offline_game_is_drawn_from_the_deal_to_the_end_screen()
    {
        var saved = new List<string>();
        var looks = new Dictionary<string, Action<ScreenPicture>>();
        Letterbox letterbox = default;
        fixture.Run(window =>
        {
            using var errors = new ErrorLines(OfflineTableWorld.UserId);
            // Scene time runs at 60 Hz per frame whatever the clock; drawing as fast as the screen allows keeps the game short.
            Rl.SetTargetFPS(0);
            var frames = new WindowTableFrames(window);
            OfflineTableWorld.Open(frames.Host, seed: 11, TimeSpan.FromMilliseconds(20));
            var driver = new OfflineTableDriver(frames, new OfflineTableDriver.Options(TargetScore: 500, Moment: moment =>
            {
                var path = Screenshots.PathFor("offline-" + moment);
                frames.CaptureNextFrame(path);
                saved.Add(path);
                // The check is made now, while the canvas is at this moment, but used only after
                // the run, when the picture has been written.
                looks[path] = TablePictures.WhatTheMomentShows(moment, frames.Host.Scenes.Main!.Canvas);
                letterbox = window.Renderer.Letterbox;
            }));

            try
            {
                driver.Play(maxFrames: 400_000, maxTime: TimeSpan.FromMinutes(4));
            }
            finally
            {
                // The window belongs to the fixture and outlives this test, so the frame rate is
                // put back even when Play throws.
                Rl.SetTargetFPS(60);
                foreach (var line in errors.Lines.Take(10))
                    output.WriteLine("Error line: " + line);
            }

            output.WriteLine($"{driver.Frames} frames, {driver.RoundStarts.Count} rounds");

            Assert.Empty(driver.Faults);
            Assert.Empty(errors.Lines);
        });

        foreach (var path in saved)
            output.WriteLine("Screenshot: " + path);
        // Cuts the prefix off again, so "offline-bomb" becomes "bomb". Sorting ignores the order
        // of the moments, but a missing or repeated one fails.
        Assert.Equal(Moments.Order(), saved.Select(path => Path.GetFileNameWithoutExtension(path)["offline-".Length..]).Order());
        foreach (var path in saved)
        {
            using var picture = ScreenPicture.Load(path, letterbox);
            looks[path](picture);
        }
    }
}
