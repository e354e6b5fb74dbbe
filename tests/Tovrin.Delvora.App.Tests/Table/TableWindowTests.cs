using Tovrin.Engine.Hosting;
using Tovrin.Engine.Raylib.Window;
using Tovrin.Engine.Tests.Raylib;
using Xunit.Abstractions;

namespace Tovrin.Delvora.App.Tests.Table;

/// <summary>The table as the window draws it, saved for a person to look at.</summary>
[Collection(WindowCollection.Name)]
public sealed class TableWindowTests(WindowFixture fixture, ITestOutputHelper output)
{
    [WindowFact]
    public void A_dealt_hand_of_fourteen_cards_with_the_three_seats_is_drawn() =>
        Capture("table-dealt-hand", table => table.SeatOthers().Deal(TableShowcase.FourteenCards()));

    /// <summary>Sets the table up in a new host on the window, lets the frames pass and saves the next one.</summary>
    private void Capture(string name, Action<TableShowcase> setUp, int frames = 2)
    {
        var screenshot = Screenshots.PathFor(name);
        fixture.Run(window =>
        {
            var host = WindowScenes.NewHost(window);
            var table = TableShowcase.Load(host);
            setUp(table);
            for (var i = 0; i < frames; i++)
                host.Step(1f / 60f);
            window.Renderer.CaptureNextFrame(screenshot);
            host.Step(1f / 60f);
        });
        output.WriteLine("Screenshot: " + screenshot);
        Assert.True(File.Exists(screenshot), "no screenshot was saved");
    }
}
