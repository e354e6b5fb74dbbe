using System.Numerics;
using Tovrin.Delvora.Scenes.Gaming.SceneObjectLoaders;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Tree;
using Tovrin.Engine.Widgets;

namespace Tovrin.Delvora.Scenes.Gaming.SceneObjectWrappers;

/// <summary>The options opened on another seat's picture: change seat, view the profile, ask for friendship.</summary>
public sealed class InteractiveOptionsGoWrapper(SceneObject root, Button changeSeat, Button viewProfile, Button addFriend)
{
    private const float Gap = 12f;

    public SceneObject Root { get; } = root;

    public Button ChangeSeat { get; } = changeSeat;

    public Button ViewProfile { get; } = viewProfile;

    public Button AddFriend { get; } = addFriend;

    /// <summary>
    /// Shown beside the seat, on the side that faces the middle of the table, so that the player's picture and name
    /// stay in sight; near the canvas's edges the options move in just far enough to be seen whole.
    /// </summary>
    public void ShowBeside(SceneObject seatRoot, SceneObject canvas)
    {
        Root.SetActive(true);
        var seat = DrawnBounds(seatRoot);
        var area = canvas.Placement.CanvasBounds;
        var towardsMiddle = area.Center - seat.Center;
        // The pivot sits on the edge that faces the seat, so that the box keeps to the seat when it closes round
        // the choices shown.
        if (MathF.Abs(towardsMiddle.X) > MathF.Abs(towardsMiddle.Y))
        {
            Root.Placement.Pivot = new Vector2(towardsMiddle.X > 0f ? 0f : 1f, 0.5f);
            Root.Placement.WorldPosition = new Vector2(towardsMiddle.X > 0f ? seat.XMax + Gap : seat.XMin - Gap, seat.Center.Y);
        }
        else
        {
            Root.Placement.Pivot = new Vector2(0.5f, towardsMiddle.Y > 0f ? 0f : 1f);
            Root.Placement.WorldPosition = new Vector2(seat.Center.X, towardsMiddle.Y > 0f ? seat.YMax + Gap : seat.YMin - Gap);
        }
        var box = Root.Placement.CanvasBounds;
        Root.Placement.WorldPosition += new Vector2(
            MathF.Max(0f, area.XMin - box.XMin) - MathF.Max(0f, box.XMax - area.XMax),
            MathF.Max(0f, area.YMin - box.YMin) - MathF.Max(0f, box.YMax - area.YMax));
    }

    // What the seat draws: its picture, name, badges and cards, whichever of them are shown.
    private static Rect DrawnBounds(SceneObject seatRoot)
    {
        var drawn = seatRoot.SelfAndDescendants(includeInactive: false)
            .Where(part => part.GetComponent<Graphic>() is not null)
            .Select(part => part.Placement.CanvasBounds)
            .DefaultIfEmpty(seatRoot.Placement.CanvasBounds);
        return drawn.Aggregate((all, part) => Rect.FromMinMax(Vector2.Min(all.Min, part.Min), Vector2.Max(all.Max, part.Max)));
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
