using Tovrin.Delvora.Languages;
using Tovrin.DelvoraCore.Seats;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Raylib.Window;
using Xunit.Abstractions;

namespace Tovrin.Delvora.App.Tests.Table;

/// <summary>The seat panels as the window draws them before the start, saved for a person to look at.</summary>
[Collection(WindowCollection.Name)]
public sealed class SeatPanelsWindowTests(WindowFixture fixture, ITestOutputHelper output)
{
    [WindowFact]
    public void A_players_options_are_drawn_beside_each_other_seat()
    {
        foreach (var seat in new[] { PovSeat.Right, PovSeat.Op, PovSeat.Left })
            Capture("table-player-options-" + seat.Local.ToString().ToLowerInvariant(), table => OpenOptionsAt(table, seat));
    }

    [WindowFact]
    public void The_question_for_the_users_seat_is_drawn_over_the_table() =>
        Capture("table-seat-question", table => table.Show("AskedForSeat"));

    // Where and how the picture's tap puts them.
    private static void OpenOptionsAt(TableShowcase table, PovSeat seat)
    {
        var options = table.Data.InteractiveOptions;
        options.ShowBeside(table.Objects.OtherGamePlayerSceneData[seat].Root, table.Data.MainCanvas);
        options.ChangeSeat.SceneObject.SetActive(false);
        options.ViewProfile.SceneObject.GetComponentInChildren<Label>()!.Content = English.Instance.ViewProfile;
        options.AddFriend.SceneObject.GetComponentInChildren<Label>()!.Content = English.Instance.AddFriend;
    }

    private void Capture(string name, Action<TableShowcase> setUp)
    {
        var screenshot = Screenshots.PathFor(name);
        fixture.Run(window =>
        {
            var host = WindowScenes.NewHost(window);
            var table = TableShowcase.Load(host).SeatOthers(8);
            setUp(table);
            table.Step(2);
            window.Renderer.CaptureNextFrame(screenshot);
            table.Step(1);
        });
        output.WriteLine("Screenshot: " + screenshot);
        Assert.True(File.Exists(screenshot), "no screenshot was saved");
    }
}
