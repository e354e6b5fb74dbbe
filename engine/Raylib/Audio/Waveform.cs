/*
 * Names the wave shapes to choose from; Sine is the default value.
 */
namespace Tovrin.Engine.Raylib.Audio;

public enum Waveform
{
    Sine,
    Triangle,
    Square,
    Noise,
}
