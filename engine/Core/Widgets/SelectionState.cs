/*
 * Gives a control's interaction state as one value, not combinable flags; an unset field reads
 * Normal, the zero member.
 */
namespace Tovrin.Engine.Widgets;

public enum SelectionState
{
    Normal,
    Highlighted,
    Pressed,
    Selected,
    Disabled,
}
