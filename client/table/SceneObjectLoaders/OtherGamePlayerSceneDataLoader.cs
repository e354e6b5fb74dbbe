/*
 * Builds the OtherGamePlayerSceneData for one seat from the widgets already in the scene. The
 * seat's local number names the root object, and the other parts are found by fixed paths under
 * it, except the empty-seat button, which has a name of its own. Component look-ups go through
 * SceneLookups, so a missing widget throws while the table loads. Each call adds click listeners,
 * so a seat should be loaded once per scene.
 */
using System.Globalization;
using Tovrin.Delvora.Models;
using Tovrin.Delvora.UI;
using Tovrin.Delvora.Utils;
using Tovrin.DelvoraCore.Seats;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Tree;
using Tovrin.Engine.Widgets;

namespace Tovrin.Delvora.Scenes.Gaming.SceneObjectLoaders;

/// <summary>Finds one other seat's widgets under its root, hides them until a player sits there, and binds its two buttons.</summary>
public sealed class OtherGamePlayerSceneDataLoader(TableSceneActions actions)
{
    public const string RootSuffix = " Player";
    public const string PanelPath = "BackImagePanel/BTGPanel";
    public const string ProfilePicPath = "PanelAnimPic/PlayerAnimation/PlayerPic";
    /// <summary>
    /// Ends in a slash because "Tichu" and "Grand" are appended directly, unlike the other paths,
    /// which are used whole.
    /// </summary>
    public const string TichuPath = "BackImagePanel/BTGPanel/TGPanel/";
    public const string BombPath = "BackImagePanel/BTGPanel/BombPanel/Bomb";
    public const string CardsCountBackImagePath = "BackImagePanel/Back Image";
    public const string NamePath = "Name";
    public const string PowerValueAllPath = "PowerPanel/PowerValueImage/PowerValue";
    public const string LevelValueAllPath = "LevelPanel/LevelValueImage/LevelValue";
    public const string TimePath = "TimePanel/Time";
    public const string PlayerAnimationPath = "PanelAnimPic/PlayerAnimation";
    public const string InteractiveButtonPath = "InteractiveButton";

    public TableSceneActions Manager { get; } = actions;

    /// <summary>
    /// The seat's number comes first in the name: 2 gives "2 player empty seat", which must match
    /// the scene object's name exactly.
    /// </summary>
    public static Func<byte, string> PlayerEmptySeatButton { get; } =
        seat => string.Format(CultureInfo.InvariantCulture, "{0} player empty seat", seat);

    public OtherGamePlayerSceneData CreateOtherPlayerSceneData(PovSeat seat)
    {
        var number = (byte)seat.Local;
        // Number 2 gives the root name "2 Player"; the invariant culture keeps the name
        // independent of the user's settings.
        var root = SceneUtils.GetSceneObject(number.ToString(CultureInfo.InvariantCulture) + RootSuffix);
        var cardBack = SceneUtils.GetFrom(root, CardsCountBackImagePath);
        var time = SceneLookups.Get<Label>(root, TimePath);
        var picture = SceneLookups.Get<Image>(root, ProfilePicPath);
        var panel = SceneUtils.GetFrom(root, PanelPath);
        var tichu = SceneUtils.GetFrom(root, TichuPath + "Tichu");
        var grand = SceneUtils.GetFrom(root, TichuPath + "Grand");
        var bomb = SceneUtils.GetFrom(root, BombPath);
        var cardsCount = SceneLookups.InChildren<Label>(cardBack);
        var name = SceneLookups.Get<Label>(root, NamePath);
        var power = SceneLookups.Get<Label>(root, PowerValueAllPath);
        var level = SceneLookups.Get<Label>(root, LevelValueAllPath);
        var animator = SceneLookups.Get<FlagAnimator>(root, PlayerAnimationPath);

        // The bomb marker keeps the visibility the scene data gave it.
        foreach (var hidden in new[] { root, cardBack, time.SceneObject, panel, tichu, grand })
            hidden.SetActive(false);

        var interactive = SceneLookups.Get<Button>(root, InteractiveButtonPath);
        // InteractiveSeat runs here, once, and returns the Action that later clicks run, so the
        // seat is fixed at binding time.
        interactive.Clicked.AddListener(Manager.InteractiveSeat(seat.Local));
        // Found by its full name rather than under the root, and not among the objects hidden
        // above.
        var emptySeat = SceneLookups.Component<Button>(SceneUtils.GetSceneObject(PlayerEmptySeatButton(number)));
        emptySeat.Clicked.AddListener(Manager.EmptySeat(seat.Local));

        return new OtherGamePlayerSceneData(
            root, panel, picture, grand, tichu, bomb, cardBack, cardsCount, name, power, level, time, animator, interactive, emptySeat);
    }
}
