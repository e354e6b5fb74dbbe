/*
 * Pairs a clip's name with the frame RecordingSoundPlayer read on playing it.
 */
namespace Tovrin.Engine.Audio;

public sealed record PlayedClip(string Clip, long Frame);
