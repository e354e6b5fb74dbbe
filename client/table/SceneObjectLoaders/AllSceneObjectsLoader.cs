using Tovrin.Delvora.Models;
using Tovrin.Delvora.Scenes.Gaming.DataHolders;
using Tovrin.Delvora.Utils;
using Tovrin.DelvoraCore.Seats;
using Tovrin.Engine.Tree;
using Tovrin.Engine.Widgets;

namespace Tovrin.Delvora.Scenes.Gaming.SceneObjectLoaders;

/// <summary>
/// Finds, once when the table scene is created, every object the table's code touches, binds every control to
/// its action and hands back one holder of holders. The first missing object stops the loading with its path.
/// </summary>
public static class AllSceneObjectsLoader
{
    public const string CanvasName = "Canvas";
    public const string MahjongDemandListPath = "MahjongDemandList/List";
    public const byte HighestWish = 14;

    public static AllSceneSceneObjectsHolder LoadAll(TableSceneActions actions)
    {
        var canvas = SceneUtils.GetSceneObject(CanvasName);
        var descriptions = DescriptionsLoader.LoadFromCanvas(canvas);
        var buttons = new ButtonLoader(actions).LoadButtonsFromCanvasWithActions(canvas);
        var general = new GeneralSceneDataLoader(actions).LoadGeneralSceneDataFromCanvas(canvas);
        var seats = new OtherGamePlayerSceneDataLoader(actions);
        var others = new Dictionary<PovSeat, OtherGamePlayerSceneData>();
        foreach (var seat in new[] { PovSeat.Right, PovSeat.Op, PovSeat.Left })
            others[seat] = seats.CreateOtherPlayerSceneData(seat);
        BindWishes(SceneUtils.GetFrom(canvas, MahjongDemandListPath), actions);
        var sounds = SoundsLoader.LoadSounds(canvas);
        return new AllSceneSceneObjectsHolder(general, buttons, descriptions, others, sounds);
    }

    /// <summary>The list's buttons in sibling order wish the ace, then one less each: thirteen cover 14 down to 2.</summary>
    private static void BindWishes(SceneObject list, TableSceneActions actions)
    {
        var wish = HighestWish;
        foreach (var child in list.Children)
            SceneLookups.Component<Button>(child).Clicked.AddListener(actions.Wish(wish--));
    }
}
