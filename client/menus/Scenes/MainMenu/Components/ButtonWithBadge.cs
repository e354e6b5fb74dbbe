using System.Globalization;
using Tovrin.Engine.Graphics;
using Tovrin.Engine.Tree;
using Tovrin.Engine.Widgets;

namespace Tovrin.Delvora.Scenes.MainMenu.Components;

/// <summary>A menu button with a numeric badge, its child "Badge", whose first text shows the count.</summary>
public sealed class ButtonWithBadge(Button button, SceneObject badge)
{
    public const string BadgeName = "Badge";

    public Button Button { get; } = button;

    public SceneObject Badge { get; } = badge;

    public int BadgeCount { get; set; }

    public static ButtonWithBadge FromCommonBadgePath(Button button) =>
        new(button, Utils.SceneObjectUtils.GetFrom(button.SceneObject, BadgeName));

    /// <summary>A count of 0 or less changes nothing on screen: a badge already shown keeps its old number.</summary>
    public void SetBadgeActiveIfPositive(int count)
    {
        BadgeCount = count;
        if (count > 0)
            Show();
    }

    public void Increment(int count)
    {
        if (count <= 0)
            return;
        BadgeCount += count;
        Show();
    }

    /// <summary>Hides the badge and keeps the count, so later pushes count on from it.</summary>
    public void DeactivateBadge() => Badge.SetActive(false);

    private void Show()
    {
        Badge.SetActive(true);
        if (Badge.GetComponentInChildren<Label>(includeInactive: true) is { } label)
            label.Content = BadgeCount.ToString(CultureInfo.InvariantCulture);
    }
}
