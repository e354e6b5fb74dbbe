/*
 * Measures the table's widgets in canvas coordinates and checks that what shows together doesn't
 * overlap or leave the canvas. Each test builds a table, switches on the widgets of one situation,
 * runs frames so that the layout is up to date, and collects named rectangles. Bounds measures
 * what an object draws, AssertApart compares the rectangles pair by pair, and Inside holds them
 * against the canvas. The names serve the failure messages, which tell which two areas collide.
 */
using Tovrin.Delvora.Languages;
using Tovrin.Delvora.Scenes.Gaming.Managers;
using Tovrin.Delvora.Tests.Table.Managers;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Seats;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Tests.Table;

/// <summary>The table's areas that a player sees together neither overlap nor leave the canvas.</summary>
[Collection(GlobalLanguageCollection.Name)]
public sealed class TableLayoutTests
{
    /// <summary>
    /// The canvas size against which all areas are checked, in the same units as CanvasBounds.
    /// </summary>
    private static readonly Rect Canvas = new(0f, 0f, 1080f, 1920f);

    /// <summary>
    /// Each phase with the paths of the widgets it shows. A path added here must draw something, or
    /// Bounds fails on it. The phase name is used in messages alone.
    /// </summary>
    public static TheoryData<string, string[]> Phases() => new()
    {
        { "play", ["MainTableBackground", "NoteText", "MyTimeText", "TichuButton", "PassButton", "BombButton", "PlayButton", "AdviseButton"] },
        { "exchange", ["GiveTable/GiveLeft", "GiveTable/GiveCoop", "GiveTable/GiveRight", "MyTimeText", "TichuButton", "GiveButton"] },
        { "deal", ["MainTableBackground", "GrandButton", "ContinueButton"] },
    };

    [Theory]
    [MemberData(nameof(Phases))]
    public void What_shows_together_in_a_phase_stands_apart_inside_the_canvas(string phase, string[] shown)
    {
        var world = new TableWorld();
        var table = world.Load();
        var gui = new GuiManager(world.Controller, table);
        // Every optional part of each seat is switched on, with a long name, so that the seats
        // take up the most room.
        foreach (var seat in table.OtherGamePlayerSceneData.Values)
        {
            foreach (var part in new[] { seat.Root, seat.CardsCountBackImage, seat.Panel, seat.TichuObj, seat.BombObj, seat.Time.SceneObject })
                part.SetActive(true);
            seat.NameText.Content = "Right Opponent";
        }
        gui.ShowEight([.. Enumerable.Range(2, 8).Select(v => new Card(v, CardColor.Red, null))]);
        // Range(10, 5) gives 10 to 14, and the phoenix makes six, so with the eight cards 2 to 9
        // the hand holds fourteen.
        gui.GameSceneData.MyCardsContainer.Add([.. Enumerable.Range(10, 5).Select(v => new Card(v, CardColor.Blue, null)), new Card(16, CardColor.Phoenix, null)]);
        foreach (var path in shown)
        {
            // An object shows only if all its parents are active, so the walk switches on
            // everything from the widget up to the canvas, which it leaves alone.
            for (var o = world.Canvas.FindChild(path); o is not null && o != world.Canvas; o = o.Parent)
                o.SetActive(true);
        }
        world.App.Step();

        // For the hand and the seats the container itself is left out: what counts is the cards
        // and widgets in it, not the room set aside for them.
        var areas = new Dictionary<string, Rect>
        {
            ["TopPanel"] = Bounds(world.Canvas.FindChild("TopPanel")!),
            ["ChatButton"] = Bounds(world.Canvas.FindChild("ChatButton")!),
            ["SoundButton"] = Bounds(world.Canvas.FindChild("SoundButtonBack")!),
            ["hand"] = Bounds(world.Canvas.FindChild("MyCardsSlot")!, withSelf: false),
        };
        foreach (var (seat, widgets) in table.OtherGamePlayerSceneData)
            areas["seat " + seat.Local] = Bounds(widgets.Root, withSelf: false);
        foreach (var path in shown)
            areas[path] = Bounds(world.Canvas.FindChild(path)!);

        // Checked for every area before the overlaps, so a widget off the canvas is reported by
        // its own name.
        Assert.All(areas, area => Assert.True(Inside(area.Value), $"{phase}: {area.Key} at {area.Value} leaves the canvas"));
        AssertApart(phase, areas);
    }

    [Fact]
    public void A_raised_card_of_a_full_hand_stays_clear_of_the_buttons()
    {
        var world = new TableWorld();
        var gui = new GuiManager(world.Controller, world.Load());
        gui.ShowEight([.. Enumerable.Range(2, 8).Select(v => new Card(v, CardColor.Green, null))]);
        var card = gui.GameSceneData.MyCardsContainer.SceneObject.Children[0];
        // Lifts the first card by hand to 30 above its container's origin, keeping its other
        // coordinates.
        card.Placement.LocalPosition = card.Placement.LocalPosition with { Y = 30f };
        world.Canvas.FindChild("PlayButton")!.SetActive(true);
        world.App.Step();

        Assert.True(Bounds(card).Intersect(Bounds(world.Canvas.FindChild("PlayButton")!)).IsEmpty);
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Greek")]
    public void The_captions_of_a_trick_stand_clear_of_its_cards_of_each_other_and_of_the_turn_and_read_on_one_line(string language)
    {
        // Set before the table is built, so its texts come up in the language under test.
        LanguageConfig.SetConfiguredLanguage(language == "Greek" ? Greek.Instance : English.Instance);
        try
        {
            var world = new TableWorld();
            var gui = world.Gui();
            gui.ApplyCardsOnTable(["red2", "red3", "red4", "red5", "red6", "red7"], new(900f, 1300f), false, true);
            var descriptions = gui.AllSceneSceneObjects.Descriptions;
            // Names both long opponents in one caption and fills the others too, so that all
            // captions and the turn note are up at once.
            descriptions.FromWho.SetActiveFromWho("Right Opponent");
            descriptions.AskedWhat.SetActiveText("Left Opponent", "10");
            descriptions.WhatHappenedFromWho.SetActivePlayerXSentDragonToPlayerY("Left Opponent", "Right Opponent");
            descriptions.Note.SetActiveItsYourTurn();
            // The areas are measured thirty frames after the changes, not in the frame that makes
            // them.
            world.App.Step(30);

            var captions = new[] { "FromWhoImage", "AskedWhatImage", "WhatHappenedFromWhoImage" }
                .Select(name => world.Canvas.FindChild("MainTableBackground/" + name)!)
                .ToArray();
            var areas = captions.ToDictionary(caption => caption.Name, caption => Bounds(caption));
            // Without the table's own graphic, this is the area of the six cards played.
            areas["cards played"] = Bounds(gui.GameSceneData.MainTable, withSelf: false);
            areas["NoteText"] = Bounds(world.Canvas.FindChild("NoteText")!);

            AssertApart(language, areas);
            Assert.All(captions, caption =>
            {
                var text = caption.GetComponentInChildren<Label>()!.CurrentLayout();
                // Both conditions are needed: a long text could be kept on one line by shrinking
                // it, and the limit of 24 keeps it readable.
                Assert.True(text.Lines.Count == 1 && text.FontSize >= 24, $"{language}: {caption.Name} is written on {text.Lines.Count} lines at size {text.FontSize}");
            });
        }
        finally
        {
            // The configured language is shared by all tests of the collection, so it goes back to
            // English even when a check fails.
            LanguageConfig.SetConfiguredLanguage(English.Instance);
        }
    }

    [Fact]
    public void The_dragon_arrows_stand_clear_of_the_dragon_who_played_it_and_the_turn_note()
    {
        var world = new TableWorld();
        var gui = world.Gui();
        gui.ApplyCardsOnTable(["dragon"], new(900f, 1300f), false, true);
        gui.AllSceneSceneObjects.Descriptions.FromWho.SetActiveFromWho("Right Opponent");
        gui.AllSceneSceneObjects.Descriptions.Note.SetActiveItsYourTurn();
        // The arrows are switched on directly, without playing through the choice of who gets the
        // dragon.
        gui.GameSceneData.DragonButtons.SetActive(true);
        world.App.Step(30);

        AssertApart("dragon", new Dictionary<string, Rect>
        {
            ["left arrow"] = Bounds(world.Canvas.FindChild("DragonButtons/Left")!),
            ["right arrow"] = Bounds(world.Canvas.FindChild("DragonButtons/Right")!),
            ["FromWhoImage"] = Bounds(world.Canvas.FindChild("MainTableBackground/FromWhoImage")!),
            ["dragon"] = Bounds(gui.GameSceneData.MainTable, withSelf: false),
            ["NoteText"] = Bounds(world.Canvas.FindChild("NoteText")!),
        });
    }

    [Theory]
    [InlineData(LocalSeat.Me)]
    [InlineData(LocalSeat.Right)]
    [InlineData(LocalSeat.Op)]
    [InlineData(LocalSeat.Left)]
    public void The_points_a_seat_takes_rise_clear_of_the_pictures_names_and_turn_note_and_inside_the_canvas(LocalSeat seat)
    {
        var table = new ControllerTable().SeatEveryone();
        var m = table.M;
        var canvas = m.GameSceneData.MainCanvas;
        foreach (var path in new[] { "NoteText", "MyTimeText", "TichuButton", "PassButton", "BombButton", "PlayButton" })
            canvas.FindChild(path)!.SetActive(true);
        // As in the phase test, all optional seat parts are on, so the points have the least free
        // room to rise in.
        foreach (var widgets in m.UiManager.OtherGamePlayerSceneData.Values)
        {
            foreach (var part in new[] { widgets.CardsCountBackImage, widgets.Panel, widgets.TichuObj, widgets.BombObj, widgets.Time.SceneObject })
                part.SetActive(true);
        }
        m.Descriptions.Note.SetActiveItsYourTurn();
        m.Descriptions.AskedWhat.SetActiveText("Left Opponent", "10");

        m.PointsEarnedUiManager.Animate(25, PovSeat.FromLocal(seat));
        var popUp = canvas.FindChild("WinPoints")!;
        // The points move, so one measurement isn't enough: their bounds are gathered over a
        // hundred frames.
        var swept = new List<Rect>();
        for (var frame = 0; frame < 100; frame++)
        {
            table.App.Step();
            swept.Add(popUp.Placement.CanvasBounds);
        }

        // The points' area is the box around all the gathered bounds. If they rise from y 400..460
        // to y 600..660, it covers 400..660. The main table's background is not listed, so the
        // points may pass over it, but not over its caption.
        var areas = new Dictionary<string, Rect>
        {
            ["points"] = Rect.FromMinMax(new(swept.Min(r => r.XMin), swept.Min(r => r.YMin)), new(swept.Max(r => r.XMax), swept.Max(r => r.YMax))),
            ["TopPanel"] = Bounds(canvas.FindChild("TopPanel")!),
            ["ChatButton"] = Bounds(canvas.FindChild("ChatButton")!),
            ["SoundButton"] = Bounds(canvas.FindChild("SoundButtonBack")!),
            ["AskedWhat"] = Bounds(canvas.FindChild("MainTableBackground/AskedWhatImage")!),
        };
        // The same paths that were switched on above; a hidden one would draw nothing and fail in
        // Bounds.
        foreach (var path in new[] { "NoteText", "MyTimeText", "TichuButton", "PassButton", "BombButton", "PlayButton" })
            areas[path] = Bounds(canvas.FindChild(path)!);
        foreach (var (other, widgets) in m.UiManager.OtherGamePlayerSceneData)
            areas["seat " + other.Local] = Bounds(widgets.Root, withSelf: false);

        Assert.True(Inside(areas["points"]), $"{seat}: the points at {areas["points"]} leave the canvas");
        // The points are compared with each other area, but those areas are not compared among
        // themselves.
        foreach (var (name, area) in areas.Where(area => area.Key != "points"))
            Assert.True(areas["points"].Intersect(area).IsEmpty, $"{seat}: the points {areas["points"]} cover {name} {area}");
    }

    /// <summary>
    /// Compares each pair once, as j starts after i: four areas give six comparisons.
    /// </summary>
    private static void AssertApart(string what, Dictionary<string, Rect> areas)
    {
        var names = areas.Keys.ToArray();
        for (var i = 0; i < names.Length; i++)
        for (var j = i + 1; j < names.Length; j++)
            Assert.True(areas[names[i]].Intersect(areas[names[j]]).IsEmpty, $"{what}: {names[i]} {areas[names[i]]} overlaps {names[j]} {areas[names[j]]}");
    }

    // The union of what is drawn: every live graphic of the object and under it.
    private static Rect Bounds(SceneObject obj, bool withSelf = true)
    {
        // Inactive objects, disabled graphics and fully transparent ones don't count, so an
        // invisible touch area can't cause an overlap. With withSelf false the object's own
        // graphic is skipped as well.
        var drawn = obj.SelfAndDescendants(includeInactive: false)
            .Where(o => (withSelf || o != obj) && o.GetComponents<Graphic>().Any(g => g.Enabled && g.Color.A > 0f))
            .Select(o => o.Placement.CanvasBounds)
            .ToArray();
        // An object that draws nothing fails here, rather than passing unmeasured, and Min and Max
        // below need at least one rectangle.
        Assert.NotEmpty(drawn);
        return Rect.FromMinMax(
            new(drawn.Min(r => r.XMin), drawn.Min(r => r.YMin)),
            new(drawn.Max(r => r.XMax), drawn.Max(r => r.YMax)));
    }

    /// <summary>
    /// An area that ends exactly at the canvas edge is still inside.
    /// </summary>
    private static bool Inside(Rect r) => r.XMin >= Canvas.XMin && r.YMin >= Canvas.YMin && r.XMax <= Canvas.XMax && r.YMax <= Canvas.YMax;
}
