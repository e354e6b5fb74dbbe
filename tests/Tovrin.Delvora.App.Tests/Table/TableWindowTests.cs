using Tovrin.Delvora.Languages;
using Tovrin.Delvora.Scenes.Gaming.Managers;
using Tovrin.DelvoraCore.Play;
using Tovrin.DelvoraCore.Seats;
using Tovrin.Engine.Hosting;
using Tovrin.Engine.Raylib.Window;
using Xunit.Abstractions;

namespace Tovrin.Delvora.App.Tests.Table;

/// <summary>The table as the window draws it, saved for a person to look at.</summary>
[Collection(WindowCollection.Name)]
public sealed class TableWindowTests(WindowFixture fixture, ITestOutputHelper output)
{
    [WindowFact]
    public void A_dealt_hand_of_fourteen_cards_with_the_three_seats_is_drawn() =>
        Capture("table-dealt-hand", table => table.SeatOthers().Deal(TableShowcase.FourteenCards()));

    [WindowFact]
    public void The_exchange_with_a_card_in_each_give_slot_is_drawn() =>
        Capture("table-exchange", table => table.SeatOthers().Deal(TableShowcase.FourteenCards()).GiveThree().Clocks("01:52")
            .Show("TichuButton", "GiveButton"));

    [WindowFact]
    public void A_trick_with_a_phoenix_inside_a_straight_is_drawn_with_the_turn_and_the_hints() =>
        Capture("table-phoenix-straight", PhoenixStraight, frames: 14);

    [WindowFact]
    public void A_bomb_in_flight_is_drawn_over_the_table() =>
        Capture("table-bomb-in-flight", table =>
        {
            PhoenixStraight(table);
            table.Step(14);
            table.Objects.OtherGamePlayerSceneData[PovSeat.Left].BombObj.SetActive(true);
            table.Objects.OtherGamePlayerSceneData[PovSeat.Left].Panel.SetActive(true);
            table.Play(PovSeat.Left, true, "blue8", "red8", "black8", "green8");
        }, frames: 5);

    [WindowFact]
    public void The_end_screen_is_drawn_with_both_teams_and_the_four_players() =>
        Capture("table-end-screen", table =>
        {
            table.SeatOthers(0);
            table.EndGame();
        }, frames: 100);

    [WindowFact]
    public void The_same_table_is_drawn_in_greek()
    {
        LanguageConfig.SetConfiguredLanguage(Greek.Instance);
        try
        {
            Capture("table-greek", PhoenixStraight, frames: 14);
            Capture("table-end-screen-greek", table => table.SeatOthers(0).EndGame(), frames: 100);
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
        }, frames: 14);

    [WindowFact]
    public void The_open_chat_panel_is_drawn_with_its_lines() =>
        Capture("table-chat-panel", table =>
        {
            PhoenixStraight(table);
            var chat = table.Data.ChatContainer;
            chat.SetPanelActive(true);
            for (var i = 0; i < 12; i++)
                chat.PutMessageInPanel(i % 2 == 0 ? "@eleni" : "@nikos", i % 3 == 0 ? "Καλή τύχη σε όλους!" : "Line " + i + " of a friendly chat at the table");
        }, frames: 20);

    [WindowFact]
    public void The_wish_list_and_the_dragon_choice_are_drawn() =>
        Capture("table-wish-and-dragon", table =>
        {
            table.SeatOthers(7).Deal(TableShowcase.FourteenCards());
            table.Show("MahjongDemandList", "PlayButton");
        });

    [WindowFact]
    public void The_dragon_choice_is_drawn_beside_the_opponents() =>
        Capture("table-dragon-choice", table =>
        {
            table.SeatOthers(7).Deal(TableShowcase.FourteenCards());
            table.Play(PovSeat.Right, false, "dragon");
            table.Show("DragonButtons");
        }, frames: 14);

    [WindowFact]
    public void The_points_of_a_trick_and_the_dragon_given_away_are_drawn_clear_of_the_seats_and_the_turn_in_both_languages()
    {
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
                    table.Step(14);
                    PointsEarnedUiManager.For(table.Objects).Animate(25, PovSeat.Left);
                }, frames: 20);
                Capture(name + "-mine", table =>
                {
                    table.SeatOthers(7).Deal(TableShowcase.FourteenCards());
                    table.Objects.Descriptions.Note.SetActiveItsYourTurn();
                    table.Show("PlayButton", "TichuButton");
                    PointsEarnedUiManager.For(table.Objects).Animate(20, PovSeat.Me);
                }, frames: 20);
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
        }, frames: 14);

    [WindowFact]
    public void A_wider_window_keeps_the_whole_table_between_bars()
    {
        var screenshot = Screenshots.PathFor("table-wide-window");
        fixture.Run(window =>
        {
            Raylib_cs.Raylib.SetWindowSize(900, 700);
            try
            {
                var host = WindowScenes.NewHost(window);
                PhoenixStraight(TableShowcase.Load(host));
                for (var i = 0; i < 14; i++)
                    host.Step(1f / 60f);
                window.Renderer.CaptureNextFrame(screenshot);
                host.Step(1f / 60f);
            }
            finally
            {
                Raylib_cs.Raylib.SetWindowSize(540, 960);
            }
        });
        output.WriteLine("Screenshot: " + screenshot);
        Assert.True(File.Exists(screenshot));
    }

    // The right opponent led a straight of five with the Phoenix as the 7; it is the user's turn.
    private static void PhoenixStraight(TableShowcase table)
    {
        table.SeatOthers(9).Deal(TableShowcase.FourteenCards()).Clocks("00:41");
        table.Objects.OtherGamePlayerSceneData[PovSeat.Op].TichuObj.SetActive(true);
        table.Objects.OtherGamePlayerSceneData[PovSeat.Op].Panel.SetActive(true);
        table.Play(PovSeat.Right, false, "green5", "blue6", "phoenix", "red8", "black9");
        var descriptions = table.Objects.Descriptions;
        descriptions.FromWho.SetActiveFromWho(TableShowcase.Players[0].Name);
        descriptions.AskedWhat.SetActiveText(TableShowcase.Players[2].Name, "3");
        descriptions.Note.SetActiveItsYourTurn();
        descriptions.InvalidPlayInformation.SetActiveCannotBeat(PlayOf(5), PlayOf(5));
        table.Show("PlayButton", "PassButton", "BombButton", "TichuButton");
    }

    private static IPlayInfo PlayOf(int cards) => new PlayInfo((byte)cards, PlayType.SimpleRow, 9f, 0, 5, true, false);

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
