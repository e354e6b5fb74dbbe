using Tovrin.Delvora.Scenes.Gaming.Managers;
using Tovrin.DelvoraCore.Cards;
using Tovrin.DelvoraCore.Seats;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Tests.Table;

/// <summary>The table's areas that a player sees together neither overlap nor leave the canvas.</summary>
public sealed class TableLayoutTests
{
    private static readonly Rect Canvas = new(0f, 0f, 1080f, 1920f);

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
        foreach (var seat in table.OtherGamePlayerSceneData.Values)
        {
            foreach (var part in new[] { seat.Root, seat.CardsCountBackImage, seat.Panel, seat.TichuObj, seat.BombObj, seat.Time.SceneObject })
                part.SetActive(true);
            seat.NameText.Content = "Right Opponent";
        }
        gui.ShowEight([.. Enumerable.Range(2, 8).Select(v => new Card(v, CardColor.Red, null))]);
        gui.GameSceneData.MyCardsContainer.Add([.. Enumerable.Range(10, 5).Select(v => new Card(v, CardColor.Blue, null)), new Card(16, CardColor.Phoenix, null)]);
        foreach (var path in shown)
        {
            for (var o = world.Canvas.FindChild(path); o is not null && o != world.Canvas; o = o.Parent)
                o.SetActive(true);
        }
        world.App.Step();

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

        Assert.All(areas, area => Assert.True(Inside(area.Value), $"{phase}: {area.Key} at {area.Value} leaves the canvas"));
        var names = areas.Keys.ToArray();
        for (var i = 0; i < names.Length; i++)
        for (var j = i + 1; j < names.Length; j++)
            Assert.True(areas[names[i]].Intersect(areas[names[j]]).IsEmpty, $"{phase}: {names[i]} {areas[names[i]]} overlaps {names[j]} {areas[names[j]]}");
    }

    [Fact]
    public void A_raised_card_of_a_full_hand_stays_clear_of_the_buttons()
    {
        var world = new TableWorld();
        var gui = new GuiManager(world.Controller, world.Load());
        gui.ShowEight([.. Enumerable.Range(2, 8).Select(v => new Card(v, CardColor.Green, null))]);
        var card = gui.GameSceneData.MyCardsContainer.SceneObject.Children[0];
        card.Placement.LocalPosition = card.Placement.LocalPosition with { Y = 30f };
        world.Canvas.FindChild("PlayButton")!.SetActive(true);
        world.App.Step();

        Assert.True(Bounds(card).Intersect(Bounds(world.Canvas.FindChild("PlayButton")!)).IsEmpty);
    }

    // The union of what is drawn: every live graphic of the object and under it.
    private static Rect Bounds(SceneObject obj, bool withSelf = true)
    {
        var drawn = obj.SelfAndDescendants(includeInactive: false)
            .Where(o => (withSelf || o != obj) && o.GetComponents<Graphic>().Any(g => g.Enabled && g.Color.A > 0f))
            .Select(o => o.Placement.CanvasBounds)
            .ToArray();
        Assert.NotEmpty(drawn);
        return Rect.FromMinMax(
            new(drawn.Min(r => r.XMin), drawn.Min(r => r.YMin)),
            new(drawn.Max(r => r.XMax), drawn.Max(r => r.YMax)));
    }

    private static bool Inside(Rect r) => r.XMin >= Canvas.XMin && r.YMin >= Canvas.YMin && r.XMax <= Canvas.XMax && r.YMax <= Canvas.YMax;
}
