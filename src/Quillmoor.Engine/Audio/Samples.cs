namespace Quillmoor.Engine.Audio;

/// <summary>
/// A clip's interleaved stereo samples at <see cref="Mixer.SampleRate"/>: the first <see cref="Length"/> of the buffer.
/// </summary>
internal readonly record struct Samples(short[] Buffer, int Length);
