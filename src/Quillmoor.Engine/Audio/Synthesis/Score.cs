namespace Quillmoor.Engine.Audio.Synthesis;

/// <summary>A piece of music or a sound effect as a list of timed notes.</summary>
/// <param name="Length">Seconds: one turn of a loop, or until the last echo has died.</param>
/// <param name="Loudness">Decibels below full scale: the average of a loop, the loudest moment of anything else.</param>
/// <param name="Reverb">The level of the room's echo, from 0 to 1.</param>
/// <param name="Takes">One transposition, in semitones, for each variant of the sound.</param>
internal sealed record Score(IReadOnlyList<Note> Notes, float Length, bool Loops, float Loudness, float Reverb, float[] Takes);

/// <param name="Start">Seconds from the beginning of the score.</param>
/// <param name="Pan">From -1 (left) to 1 (right).</param>
internal readonly record struct Note(Tone Tone, double Start, float Level, float Pan);

/// <summary>Everything that decides a note's waveform. Pitches are in semitones, with the A of 440 Hz at 69.</summary>
internal readonly record struct Tone(Instrument Instrument, float Pitch, float EndPitch, float Duration)
{
    public float Length => Duration + Instrument.Envelope.Release;
}
