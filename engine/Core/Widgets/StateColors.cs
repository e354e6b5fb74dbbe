/*
 * Holds a control's tint for each selection state and picks one by state; Selectable applies
 * Multiplier and the fade itself, since For returns the plain colour.
 */
using Tovrin.Engine.Primitives;

namespace Tovrin.Engine.Widgets;

/// The tints of a control's target graphic in each state, times Multiplier, faded over FadeSeconds.
public sealed record StateColors(Color Normal, Color Highlighted, Color Pressed, Color Selected, Color Disabled, float Multiplier = 1f, float FadeSeconds = 0.1f)
{
    public static readonly StateColors Default = new(
        Color.White,
        new Color(0.96f, 0.96f, 0.96f),
        new Color(0.78f, 0.78f, 0.78f),
        new Color(0.96f, 0.96f, 0.96f),
        new Color(0.78f, 0.78f, 0.78f, 0.5f));

    /// <summary>
    /// Normal has no arm of its own and shares the fallback with any unlisted value.
    /// </summary>
    public Color For(SelectionState state) => state switch
    {
        SelectionState.Highlighted => Highlighted,
        SelectionState.Pressed => Pressed,
        SelectionState.Selected => Selected,
        SelectionState.Disabled => Disabled,
        _ => Normal,
    };
}
