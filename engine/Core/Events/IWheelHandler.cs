namespace Tovrin.Engine.Events;

public interface IWheelHandler
{
    /// Wheel is in notches, positive when turned away from the user.
    void OnWheel(PointerEvent pointer);
}
