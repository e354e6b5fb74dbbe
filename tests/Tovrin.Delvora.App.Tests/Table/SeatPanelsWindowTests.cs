/*
 * Draws the seat panels of a table whose three other seats are taken, and checks the saved picture
 * for what must be visible. Each test gives Capture a set-up action, run before the frames pass,
 * and a look action, which gets the picture together with the table still loaded. The table's
 * objects tell the checks where to look, so no reference picture is compared.
 */
using Tovrin.Delvora.App.Tests.Pictures;
using Tovrin.Delvora.Languages;
using Tovrin.DelvoraCore.Seats;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Widgets;
using Tovrin.Engine.Raylib.Window;
using Xunit.Abstractions;

namespace Tovrin.Delvora.App.Tests.Table;

/// <summary>The seat panels as the window draws them before the start, each picture checked for what it must show.</summary>
[Collection(WindowCollection.Name)]
public sealed class SeatPanelsWindowTests(WindowFixture fixture, ITestOutputHelper output)
{
    [WindowFact]
    public void A_players_options_are_drawn_beside_each_other_seat()
    {
        // Each seat gets a table of its own, so the options opened beside one seat are not still
        // open in the next picture.
        foreach (var seat in new[] { PovSeat.Right, PovSeat.Op, PovSeat.Left })
            Capture("table-player-options-" + seat.Local.ToString().ToLowerInvariant(), table => OpenOptionsAt(table, seat), (picture, table) =>
            {
                var options = table.Data.InteractiveOptions;
                picture.AssertShows(options.ViewProfile.SceneObject, "View profile");
                picture.AssertShows(options.AddFriend.SceneObject, "Add friend");
                var widgets = table.Objects.OtherGamePlayerSceneData[seat];
                var box = options.Root.Placement.CanvasBounds;
                // The bounds show that the options stay off the seat, and the picture then shows
                // that the seat's parts were really drawn.
                foreach (var part in new[] { widgets.Root.FindChild("PanelAnimPic")!, widgets.NameText.SceneObject })
                {
                    Assert.False(Overlap(box, part.Placement.CanvasBounds), $"the options cover the {part.Name} of the {seat.Local} seat");
                    picture.AssertShows(part, $"the {part.Name} of the {seat.Local} seat");
                }
            });
    }

    [WindowFact]
    public void The_question_for_the_users_seat_is_drawn_over_the_table() =>
        Capture("table-seat-question", table => table.Show("AskedForSeat"), (picture, table) =>
        {
            var question = table.Find("AskedForSeat");
            foreach (var button in question.SelfAndDescendants(includeInactive: false).Where(o => o.GetComponent<Button>() is not null))
                picture.AssertShows(button, "the seat question's " + button.Name);
        });

    // Where and how the picture's tap puts them.
    private static void OpenOptionsAt(TableShowcase table, PovSeat seat)
    {
        var options = table.Data.InteractiveOptions;
        options.ShowBeside(table.Objects.OtherGamePlayerSceneData[seat].Root, table.Data.MainCanvas);
        options.ChangeSeat.SceneObject.SetActive(false);
        options.ViewProfile.SceneObject.GetComponentInChildren<Label>()!.Content = English.Instance.ViewProfile;
        options.AddFriend.SceneObject.GetComponentInChildren<Label>()!.Content = English.Instance.AddFriend;
    }

    /// <summary>
    /// Strict comparisons let boxes touch: one from 0 to 10 and one from 10 to 20 don't overlap,
    /// because 10 &lt; 10 is false.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.XMin < b.XMax && b.XMin < a.XMax && a.YMin < b.YMax && b.YMin < a.YMax;

    private void Capture(string name, Action<TableShowcase> setUp, Action<ScreenPicture, TableShowcase> look)
    {
        var screenshot = Screenshots.PathFor(name);
        fixture.Run(window =>
        {
            var host = WindowScenes.NewHost(window);
            var table = TableShowcase.Load(host).SeatOthers(8);
            setUp(table);
            table.Step(2);
            // The capture is requested before the last step, which draws it; only then can the
            // file be loaded. The look runs inside the fixture's callback, while the window and
            // the table are still there.
            window.Renderer.CaptureNextFrame(screenshot);
            table.Step(1);
            output.WriteLine("Screenshot: " + screenshot);
            using var picture = ScreenPicture.Load(screenshot, window.Renderer.Letterbox);
            look(picture, table);
        });
    }
}
