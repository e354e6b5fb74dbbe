namespace Tovrin.Engine.Input;

/// Where the frame loop reads the user's input; called exactly once per frame, in the input phase.
public interface IInputSource
{
    InputFrame ReadFrame();
}
