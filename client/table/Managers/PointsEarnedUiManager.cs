using System.Globalization;
using Tovrin.Delvora.Persistence;
using Tovrin.Delvora.Scenes.Gaming.DataHolders;
using Tovrin.Delvora.Scenes.Gaming.SceneData;
using Tovrin.DelvoraCore.Seats;
using Tovrin.Engine.Primitives;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Scenes.Gaming.Managers;

/// <summary>The points a seat took, popped up at the seat: gains in green with a plus, losses in red.</summary>
public sealed class PointsEarnedUiManager(EarnedPointsObject winPoints, IReadOnlyList<SceneObject> posititons)
{
    public static readonly Color Gain = new(0f, 1f, 0f, 1f);
    public static readonly Color Loss = new(1f, 0f, 0f, 1f);

    private readonly EarnedPointsObject _winPoints = winPoints;

    /// <summary>The user's own pop-up position, then the right, opposite and left seats' roots.</summary>
    private readonly IReadOnlyList<SceneObject> _posititons = posititons;

    /// <summary>The table's pop-up, at the user's place and at each seat's place beside its picture.</summary>
    public static PointsEarnedUiManager For(AllSceneSceneObjectsHolder objects)
    {
        var positions = new List<SceneObject> { objects.GameSceneData.WinPointsForMePosition };
        foreach (var seat in objects.OtherGamePlayerSceneData.Values)
        {
            var popUp = seat.Root.FindChild(OnlineGameSceneBuilder.PointsPopUpName) ?? seat.Root;
            if (!positions.Contains(popUp))
                positions.Add(popUp);
        }

        return new PointsEarnedUiManager(objects.GameSceneData.EarnedPointsObj, positions);
    }

    public void Animate(int points, PovSeat seat)
    {
        if (points == 0)
            return;
        var number = points.ToString(CultureInfo.InvariantCulture);
        (_winPoints.Color, _winPoints.Text) = points < 0 ? (Loss, Sign.NONE + number) : (Gain, Sign.PLUS + number);
        _winPoints.Position = _posititons[seat.Array].Placement.WorldPosition;
        _winPoints.Animate();
    }
}
