/*
 * Puts the table into one state per test, saves a picture of it and checks that the expected
 * objects can be seen there. Most tests go through Capture, which loads a new table, runs the
 * set-up, lets a number of frames pass, saves the next one and hands picture and table to the look
 * action. PhoenixStraight is the set-up several tests share, and the helpers ending in IsDrawn
 * hold the common checks. Language and window size outlast a test, so whoever changes them
 * restores them in a finally block.
 */
using Tovrin.Delvora.App.Tests.Pictures;
using Tovrin.Delvora.Languages;
using Tovrin.Delvora.Scenes.Gaming.Managers;
using Tovrin.Delvora.Scenes.Gaming.SceneData;
using Tovrin.DelvoraCore.Play;
using Tovrin.DelvoraCore.Seats;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Hosting;
using Tovrin.Engine.Raylib.Window;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Widgets;
using Xunit.Abstractions;

namespace Tovrin.Delvora.App.Tests.Table;

/// <summary>The table as the window draws it: each picture shows the hand, the buttons and the panels where the layout put them.</summary>
[Collection(WindowCollection.Name)]
public sealed class TableWindowTests(WindowFixture fixture, ITestOutputHelper output)
{
    [WindowFact]
    public void A_dealt_hand_of_fourteen_cards_with_the_three_seats_is_drawn() =>
        Capture("table-dealt-hand", table => table.SeatOthers().Deal(TableShowcase.FourteenCards()), look: (picture, table) =>
        {
            HandIsDrawn(picture, table, 14);
            foreach (var seat in table.Objects.OtherGamePlayerSceneData.Values)
                picture.AssertShows(seat.NameText.SceneObject, "the name of " + seat.NameText.Content);
        });

    /// <summary>
    /// Three of the fourteen cards leave the hand for the slots, so 11 must remain. Single also
    /// fails the test if a slot holds no card or more than one.
    /// </summary>
    [WindowFact]
    public void The_exchange_with_a_card_in_each_give_slot_is_drawn() =>
        Capture("table-exchange", table => table.SeatOthers().Deal(TableShowcase.FourteenCards()).GiveThree().Clocks("01:52")
            .Show("TichuButton", "GiveButton"), look: (picture, table) =>
        {
            HandIsDrawn(picture, table, 11);
            foreach (var slot in new[] { table.Data.GivePanel.Left, table.Data.GivePanel.Coop, table.Data.GivePanel.Right })
                picture.AssertMostlyLight(slot.Children.Single(), "the card given in " + slot.Name);
            ButtonsAreDrawn(picture, table, "TichuButton", "GiveButton");
        });

    [WindowFact]
    public void A_trick_with_a_phoenix_inside_a_straight_is_drawn_with_the_turn_and_the_hints() =>
        Capture("table-phoenix-straight", PhoenixStraight, frames: 14, look: PhoenixStraightIsDrawn);

    [WindowFact]
    public void A_bomb_in_flight_is_drawn_over_the_table() =>
        Capture("table-bomb-in-flight", table =>
        {
            PhoenixStraight(table);
            // The straight gets its 14 frames here, before the bomb is thrown. The bomb then has
            // only 5 frames, about 0.08 seconds, so that the picture catches it on its way.
            table.Step(14);
            table.Objects.OtherGamePlayerSceneData[PovSeat.Left].BombObj.SetActive(true);
            table.Objects.OtherGamePlayerSceneData[PovSeat.Left].Panel.SetActive(true);
            table.Play(PovSeat.Left, true, "blue8", "red8", "black8", "green8");
        }, frames: 5, look: (picture, table) =>
        {
            HandIsDrawn(picture, table, 14);
            picture.AssertShows(table.Objects.OtherGamePlayerSceneData[PovSeat.Left].BombObj, "the bomb marker of the left seat");
        });

    [WindowFact]
    public void The_end_screen_is_drawn_with_both_teams_and_the_four_players() =>
        Capture("table-end-screen", table =>
        {
            // No hand is dealt, and the other seats show 0 cards. The 100 frames give the end
            // screen about 1.7 seconds to appear.
            table.SeatOthers(0);
            table.EndGame();
        }, frames: 100, look: EndScreenIsDrawn);

    [WindowFact]
    public void The_same_table_is_drawn_in_greek()
    {
        // The language must be set before Capture, which builds the scene. The checks are those of
        // the English pictures, as they find objects by path and not by their words.
        LanguageConfig.SetConfiguredLanguage(Greek.Instance);
        try
        {
            Capture("table-greek", PhoenixStraight, frames: 14, look: PhoenixStraightIsDrawn);
            Capture("table-end-screen-greek", table => table.SeatOthers(0).EndGame(), frames: 100, look: EndScreenIsDrawn);
        }
        finally
        {
            LanguageConfig.SetConfiguredLanguage(English.Instance);
        }
    }

    [WindowFact]
    public void The_chat_with_its_lines_and_a_bubble_at_a_seat_is_drawn() =>
        Capture("table-chat", table =>
        {
            PhoenixStraight(table);
            table.Gui.ShowChatNotificationAndBubbleIfChatPanelNotActive("Nice straight! Who has the dragon though, anyone?", PovSeat.Right);
            table.Gui.ShowChatNotificationAndBubbleIfChatPanelNotActive("Πάμε για Tichu!", PovSeat.Op);
        }, frames: 14, look: (picture, table) =>
        {
            // Two messages from two seats must give exactly two bubbles. Names are matched by
            // their beginning, so a suffix on a bubble's name does no harm, and hidden objects are
            // left out.
            var bubbles = table.Data.MainCanvas.SelfAndDescendants(includeInactive: false).Where(o => o.Name.StartsWith(TableTemplates.BubbleMessage, StringComparison.Ordinal)).ToList();
            Assert.Equal(2, bubbles.Count);
            foreach (var bubble in bubbles)
                picture.AssertShows(bubble, "a chat bubble");
            HandIsDrawn(picture, table, 14);
        });

    [WindowFact]
    public void The_open_chat_panel_is_drawn_with_its_lines() =>
        Capture("table-chat-panel", table =>
        {
            PhoenixStraight(table);
            var chat = table.Data.ChatContainer;
            chat.SetPanelActive(true);
            for (var i = 0; i < 12; i++)
                chat.PutMessageInPanel(i % 2 == 0 ? "@eleni" : "@nikos", i % 3 == 0 ? "Καλή τύχη σε όλους!" : "Line " + i + " of a friendly chat at the table");
        }, frames: 20, look: (picture, table) => picture.AssertShows(table.Find("ChatPanel"), "the chat panel with its lines"));

    [WindowFact]
    public void The_wish_list_and_the_dragon_choice_are_drawn() =>
        Capture("table-wish-and-dragon", table =>
        {
            table.SeatOthers(7).Deal(TableShowcase.FourteenCards());
            table.Show("MahjongDemandList", "PlayButton");
        }, look: (picture, table) =>
        {
            picture.AssertShows(table.Find("MahjongDemandList"), "the wish list");
            ButtonsAreDrawn(picture, table, "PlayButton");
            HandIsDrawn(picture, table, 14);
        });

    [WindowFact]
    public void The_dragon_choice_is_drawn_beside_the_opponents() =>
        Capture("table-dragon-choice", table =>
        {
            table.SeatOthers(7).Deal(TableShowcase.FourteenCards());
            table.Play(PovSeat.Right, false, "dragon");
            table.Show("DragonButtons");
        }, frames: 14, look: (picture, table) => picture.AssertShows(table.Find("DragonButtons"), "the dragon choice"));

    [WindowFact]
    public void The_points_of_a_trick_and_the_dragon_given_away_are_drawn_clear_of_the_seats_and_the_turn_in_both_languages()
    {
        // Each language gives two pictures, one with points for the left seat and one, ending in
        // "-mine", with points for the user. English is put back after each round, even when a
        // check fails.
        foreach (var (language, name) in new (ILanguage, string)[] { (English.Instance, "table-points-and-dragon"), (Greek.Instance, "table-points-and-dragon-greek") })
        {
            LanguageConfig.SetConfiguredLanguage(language);
            try
            {
                Capture(name, table =>
                {
                    table.SeatOthers(7).Deal(TableShowcase.FourteenCards());
                    table.Play(PovSeat.Right, false, "dragon");
                    var descriptions = table.Objects.Descriptions;
                    descriptions.FromWho.SetActiveFromWho(TableShowcase.Players[0].Name);
                    descriptions.WhatHappenedFromWho.SetActivePlayerXSentDragonToPlayerY(TableShowcase.Players[0].Name, TableShowcase.Players[2].Name);
                    descriptions.Note.SetActiveItsYourTurn();
                    table.Show("PlayButton", "PassButton", "BombButton", "TichuButton");
                    // The dragon's play gets 14 frames before the points start, so the 20 frames
                    // that follow, a third of a second, belong to the points animation alone.
                    table.Step(14);
                    PointsEarnedUiManager.For(table.Objects).Animate(25, PovSeat.Left);
                }, frames: 20, look: (picture, table) =>
                {
                    PointsAreDrawnClearOfTheSeats(picture, table, "25");
                    ButtonsAreDrawn(picture, table, "PlayButton", "PassButton", "BombButton", "TichuButton");
                });
                Capture(name + "-mine", table =>
                {
                    table.SeatOthers(7).Deal(TableShowcase.FourteenCards());
                    table.Objects.Descriptions.Note.SetActiveItsYourTurn();
                    table.Show("PlayButton", "TichuButton");
                    PointsEarnedUiManager.For(table.Objects).Animate(20, PovSeat.Me);
                }, frames: 20, look: (picture, table) =>
                {
                    PointsAreDrawnClearOfTheSeats(picture, table, "20");
                    HandIsDrawn(picture, table, 14);
                });
            }
            finally
            {
                LanguageConfig.SetConfiguredLanguage(English.Instance);
            }
        }
    }

    [WindowFact]
    public void The_quit_question_is_drawn_over_the_table() =>
        Capture("table-confirm-exit", table =>
        {
            PhoenixStraight(table);
            table.Show("ConfirmExit");
        }, frames: 14, look: (picture, table) =>
        {
            var question = table.Find("ConfirmExit");
            foreach (var button in question.SelfAndDescendants(includeInactive: false).Where(o => o.GetComponent<Button>() is not null))
                picture.AssertShows(button, "the quit question's " + button.Name);
        });

    [WindowFact]
    public void A_wider_window_keeps_the_whole_table_between_bars()
    {
        var screenshot = Screenshots.PathFor("table-wide-window");
        fixture.Run(window =>
        {
            // The window is shared with the other tests of the collection, so the finally block
            // sets 540 by 960 again. A table that keeps that shape is about 394 wide at a height
            // of 700, which leaves some 253 on either side of a window 900 wide.
            Raylib_cs.Raylib.SetWindowSize(900, 700);
            try
            {
                var host = WindowScenes.NewHost(window);
                var table = TableShowcase.Load(host);
                PhoenixStraight(table);
                for (var i = 0; i < 14; i++)
                    host.Step(1f / 60f);
                window.Renderer.CaptureNextFrame(screenshot);
                host.Step(1f / 60f);
                using var picture = ScreenPicture.Load(screenshot, window.Renderer.Letterbox);
                var canvas = picture.AreaOf(table.Data.MainCanvas);
                Assert.True(canvas.X > 10f, "the table fills the wide window instead of standing between bars");
                // One pixel next to the table is left out on each side, so a column the table only
                // partly covers isn't judged as bar. The right area starts at XMax + 1 and is
                // shortened by the same pixel, so it ends exactly at the picture's edge.
                picture.AssertPlain(new Rect(0f, 0f, canvas.X - 1f, picture.Height), "the bar left of the table");
                picture.AssertPlain(new Rect(canvas.XMax + 1f, 0f, picture.Width - canvas.XMax - 1f, picture.Height), "the bar right of the table");
                HandIsDrawn(picture, table, 14);
            }
            finally
            {
                Raylib_cs.Raylib.SetWindowSize(540, 960);
            }
        });
        output.WriteLine("Screenshot: " + screenshot);
    }

    // The right opponent led a straight of five with the Phoenix as the 7; it is the user's turn.
    private static void PhoenixStraight(TableShowcase table)
    {
        // Nine is what a seat holds after playing five of fourteen cards, as the right opponent
        // does here; SeatOthers shows the same count at all three seats.
        table.SeatOthers(9).Deal(TableShowcase.FourteenCards()).Clocks("00:41");
        table.Objects.OtherGamePlayerSceneData[PovSeat.Op].TichuObj.SetActive(true);
        table.Objects.OtherGamePlayerSceneData[PovSeat.Op].Panel.SetActive(true);
        table.Play(PovSeat.Right, false, "green5", "blue6", "phoenix", "red8", "black9");
        var descriptions = table.Objects.Descriptions;
        descriptions.FromWho.SetActiveFromWho(TableShowcase.Players[0].Name);
        descriptions.AskedWhat.SetActiveText(TableShowcase.Players[2].Name, "3");
        descriptions.Note.SetActiveItsYourTurn();
        // The hint is set directly and no rule is checked, so two equal plays of five cards are
        // enough to fill its text.
        descriptions.InvalidPlayInformation.SetActiveCannotBeat(PlayOf(5), PlayOf(5));
        table.Show("PlayButton", "PassButton", "BombButton", "TichuButton");
    }

    private static void PhoenixStraightIsDrawn(ScreenPicture picture, TableShowcase table)
    {
        HandIsDrawn(picture, table, 14);
        ButtonsAreDrawn(picture, table, "PlayButton", "PassButton", "BombButton", "TichuButton");
        // Hidden children of the main table are skipped, so the count is that of the five cards
        // just played.
        var trick = table.Data.MainTable.Children.Where(card => card.ActiveInHierarchy).ToList();
        Assert.Equal(5, trick.Count);
        foreach (var card in trick)
            picture.AssertMostlyLight(card, "a card of the straight on the table");
    }

    /// <summary>The points pop up where they can be read: drawn, and over no seat's picture or name.</summary>
    private static void PointsAreDrawnClearOfTheSeats(ScreenPicture picture, TableShowcase table, string points)
    {
        // The label is found by how its text ends, so something may stand before the number.
        // Single requires that no other active label ends the same way: 25 and 20 work because the
        // seats show levels 3 and 5, powers 950 and 1200 and 7 cards.
        var label = table.Data.MainCanvas.SelfAndDescendants(includeInactive: false).Select(o => o.GetComponent<Label>())
            .Single(l => l is not null && l.Content.EndsWith(points, StringComparison.Ordinal));
        picture.AssertShows(label!.SceneObject, "the points " + label.Content);
        // Bounds are compared on the canvas and not in pixels, so the result doesn't depend on how
        // large the window draws the table.
        var drawn = label.SceneObject.Placement.CanvasBounds;
        foreach (var seat in table.Objects.OtherGamePlayerSceneData.Values)
            foreach (var part in new[] { seat.Root.FindChild("PanelAnimPic")!, seat.NameText.SceneObject })
                Assert.True(drawn.Intersect(part.Placement.CanvasBounds).IsEmpty, $"the points cover the {part.Name} of {seat.NameText.Content}");
    }

    private static void EndScreenIsDrawn(ScreenPicture picture, TableShowcase table) =>
        picture.AssertShows(table.Find("EndGameScreen"), "the end screen");

    private static void HandIsDrawn(ScreenPicture picture, TableShowcase table, int count) =>
        TablePictures.HandIsDrawn(picture, table.Data.MyCardsContainer.SceneObject, count);

    private static void ButtonsAreDrawn(ScreenPicture picture, TableShowcase table, params string[] paths) =>
        TablePictures.ButtonsAreDrawn(picture, [.. paths.Select(table.Find)]);

    /// <summary>
    /// Only the number of cards varies, and it has to fit in a byte; the other values are the same
    /// for each play.
    /// </summary>
    private static IPlayInfo PlayOf(int cards) => new PlayInfo((byte)cards, PlayType.SimpleRow, 9f, 0, 5, true, false);

    /// <summary>Sets the table up in a new host on the window, lets the frames pass and saves the next one.</summary>
    private void Capture(string name, Action<TableShowcase> setUp, int frames = 2, Action<ScreenPicture, TableShowcase>? look = null)
    {
        // A frame is a sixtieth of a second, so 14 frames are about 0.23 seconds. The saved
        // picture is the frame after those counted, drawn by the step that follows the request.
        // The look action runs inside the callback because it reads positions from the loaded
        // table.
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
            output.WriteLine("Screenshot: " + screenshot);
            using var picture = ScreenPicture.Load(screenshot, window.Renderer.Letterbox);
            look!(picture, table);
        });
    }
}
