using System.Numerics;
using Tovrin.Delvora.Scenes.Gaming.SceneObjectLoaders;
using Tovrin.Engine.Tree;
using Tovrin.Engine.Widgets;

namespace Tovrin.Delvora.Scenes.Gaming.SceneObjectWrappers;

/// <summary>The options opened on another seat's picture: change seat, view the profile, ask for friendship.</summary>
public sealed class InteractiveOptionsGoWrapper(SceneObject root, Button changeSeat, Button viewProfile, Button addFriend)
{
    public SceneObject Root { get; } = root;

    public Button ChangeSeat { get; } = changeSeat;

    public Button ViewProfile { get; } = viewProfile;

    public Button AddFriend { get; } = addFriend;

    /// <summary>
    /// Shown at the seat's place; the side seats sit at the canvas's edges, so the options move in just far enough
    /// to be seen whole.
    /// </summary>
    public void ShowBeside(SceneObject seatRoot, SceneObject canvas)
    {
        Root.Placement.WorldPosition = seatRoot.Placement.WorldPosition;
        var bounds = Root.Placement.CanvasBounds;
        var area = canvas.Placement.CanvasBounds;
        Root.Placement.WorldPosition += new Vector2(
            MathF.Max(0f, area.XMin - bounds.XMin) - MathF.Max(0f, bounds.XMax - area.XMax),
            MathF.Max(0f, area.YMin - bounds.YMin) - MathF.Max(0f, bounds.YMax - area.YMax));
        Root.SetActive(true);
    }

    public static InteractiveOptionsGoWrapper From(SceneObject root, TableSceneActions actions)
    {
        var options = new InteractiveOptionsGoWrapper(
            root, SceneLookups.Get<Button>(root, "ChangeSeat"), SceneLookups.Get<Button>(root, "ViewProfile"), SceneLookups.Get<Button>(root, "FriendRequest"));
        options.ChangeSeat.Clicked.AddListener(actions.ChangeSeat);
        options.ViewProfile.Clicked.AddListener(actions.ViewProfile);
        options.AddFriend.Clicked.AddListener(actions.FriendRequest);
        return options;
    }
}
