/*
 * Selects the formula in ClipSynthesizer.Oscillate, where Noise takes the default arm.
 */
namespace Tovrin.Engine.Audio;

public enum Waveform
{
    Sine,
    Triangle,
    Square,
    Noise,
}
