/*
 * Holds a team's caption and points labels, both found once in From, so later updates need no
 * look-up.
 */
using System.Globalization;
using Tovrin.Delvora.Scenes.Gaming.SceneObjectLoaders;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Tree;

namespace Tovrin.Delvora.Scenes.Gaming.SceneObjectWrappers;

/// <summary>One team's points in the top bar, under its label.</summary>
public sealed class TeamPoints(Label label, Label points)
{
    public Label Label { get; } = label;

    public Label Points { get; } = points;

    public static TeamPoints From(SceneObject obj) => new(SceneLookups.Get<Label>(obj, "Label"), SceneLookups.Get<Label>(obj, "Points"));

    /// <summary>
    /// Replaces the shown number rather than adding to it, so pass the team's total.
    /// </summary>
    public void SetPoints(int points) => Points.Content = points.ToString(CultureInfo.InvariantCulture);

    public void SetLabel(string text) => Label.Content = text;
}
