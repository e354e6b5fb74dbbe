/*
 * Holds modifier keys as separate bits: Control with Shift is 3, and InputFrame.HasModifier masks
 * them.
 */
namespace Tovrin.Engine.Input;

[Flags]
public enum KeyModifiers
{
    None = 0,
    Control = 1,
    Shift = 2,
}
