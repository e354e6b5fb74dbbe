using Tovrin.Delvora.App.Tests.Menus.Support;
using Tovrin.Delvora.App.Tests.Offline;
using Tovrin.Delvora.App.Tests.Pictures;
using Tovrin.Engine.Raylib.Window;
using Xunit.Abstractions;

namespace Tovrin.Delvora.App.Tests.Online;

/// <summary>One of the four instances of an online table drawn in the window, the three others headless.</summary>
[Collection(WindowCollection.Name)]
public sealed class OnlineGameWindowTests(WindowFixture fixture, StandIn standIn, ITestOutputHelper output) : IClassFixture<StandIn>
{
    [WindowFact]
    public void An_online_game_is_drawn_at_the_deal_and_at_its_end()
    {
        // Maps the wanted moments to their picture paths; other moments the driver reports find no
        // entry and are passed over.
        var shots = new Dictionary<string, string> { ["deal8"] = Screenshots.PathFor("online-table-deal"), ["end-screen"] = Screenshots.PathFor("online-table-end") };
        var looks = new Dictionary<string, Action<ScreenPicture>>();
        Letterbox letterbox = default;
        fixture.Run(window =>
        {
            var frames = new WindowTableFrames(window);
            void Moment(string name)
            {
                if (shots.TryGetValue(name, out var path))
                {
                    frames.CaptureNextFrame(path);
                    looks[path] = TablePictures.WhatTheMomentShows(name, frames.Host.Scenes.Main!.Canvas);
                    letterbox = window.Renderer.Letterbox;
                }
            }

            // Built by hand because this driver needs the window's frames and the Moment callback.
            // The random tail keeps the username distinct, and since the driver takes the letters
            // before the underscore as the display name, the seat still reads "Ann".
            var drawn = new TableInstance("ann", new OnlinePlayerDriver(
                frames, standIn.Address, standIn.NewProfile("ann"), "ann_" + Guid.NewGuid().ToString("N")[..8], 1, 1, Moment));
            var players = new List<TableInstance> { drawn };
            players.AddRange(new[] { "bea", "cid", "dee" }.Select(name => new TableInstance(standIn, name, targetScore: 1, games: 1)));
            foreach (var player in players)
            {
                player.Open();
                // The drawn instance is first in the list, so it is seated before the headless
                // ones are opened.
                OnlineTable.Until(players, () => player.Driver.SeatsShown >= 1, "the seat of " + player.Name);
            }

            // Done means that the driver has clicked Quit, so the end screen has been reached by
            // then.
            OnlineTable.Until(players, () => players.All(player => (bool)player.Driver.Done), "the game to its end screen and Quit", acting: true);
            Assert.Empty((string[])drawn.Driver.Faults);
        });

        foreach (var path in shots.Values)
        {
            output.WriteLine("screenshot: " + path);
            // Checked before loading, so that a moment that never came fails with its path and not
            // with a missing file or key.
            Assert.True(looks.ContainsKey(path), "the game never came to " + path);
            using var picture = ScreenPicture.Load(path, letterbox);
            looks[path](picture);
        }
    }
}
