/*
 * Turns a sound script into a Score in two passes. Read first sorts the lines into settings,
 * chords, voices and lines of notes for the latest voice. Only then does Perform play the voices,
 * so a setting counts for the whole piece wherever it stands. PerformOnce walks the words and
 * keeps the beat, AddNotes makes notes timed in seconds, and ToScore works out the length.
 */
namespace Quillmoor.Engine.Audio.Synthesis;

/// <summary>Reads a score or an effect's recipe. The format is described in content/Sound/README.md.</summary>
internal sealed class ScoreParser
{
    private const float ReverbTail = 0.7f;
    /// <summary>
    /// Beats are sums of rounded fractions such as 1/3, so they are compared with this much slack.
    /// </summary>
    private const double BeatTolerance = 0.001;

    private readonly IReadOnlyDictionary<string, Instrument> instruments;
    private readonly List<int[]> chords = [];
    private readonly List<Voice> voices = [];
    private readonly List<Note> notes = [];
    private float tempo = 60;
    private float beatsPerBar = 4;
    private float loudness = -19;
    private float reverb;
    private float[] takes = [0];
    private int loopBars;

    private ScoreParser(IReadOnlyDictionary<string, Instrument> instruments) => this.instruments = instruments;

    private double SecondsPerBeat => 60.0 / tempo;

    private double LoopBeats => loopBars * beatsPerBar;

    public static Score Parse(string source, string text, IReadOnlyDictionary<string, Instrument> instruments)
    {
        var parser = new ScoreParser(instruments);
        foreach (var line in ScriptLine.Read(source, text))
            parser.Read(line);

        parser.voices.ForEach(parser.Perform);
        return parser.notes.Count > 0 ? parser.ToScore() : throw new FormatException($"{source} has no notes.");
    }

    private void Read(ScriptLine line)
    {
        switch (line.Keyword)
        {
            case "tempo":
                tempo = line.Value(1);
                break;
            case "meter":
                beatsPerBar = line.Value(1);
                break;
            case "loop":
                loopBars = (int)line.Value(1);
                break;
            case "loudness":
                loudness = line.Value(1);
                break;
            case "reverb":
                reverb = line.Value(1);
                break;
            case "takes":
                takes = line.Values(1);
                break;
            case "chords":
                chords.AddRange(line.Words[1..].Select(word => Pitches.ParseChord(word, line)));
                break;
            case "voice":
                voices.Add(new Voice(line, instruments));
                break;
            case "ditto" when voices.Count > 1:
                voices[^1].Lines.AddRange(voices[^2].Lines);
                break;
            // The whole line, first word included, is notes for the latest voice. Before the first
            // voice it can only be an unknown setting.
            default:
                (voices.LastOrDefault() ?? throw line.Error($"unknown setting '{line.Keyword}'")).Lines.Add(line);
                break;
        }
    }

    /// <summary>Plays a voice once or, in a loop, over and over until its last bar.</summary>
    private void Perform(Voice voice)
    {
        // Bars count from 1 and the last is included: from 3 to 6 in a meter of 4 runs from beat 8
        // to beat 24. With neither a last bar nor a loop the end is 0, so the voice plays once.
        double beat = (voice.FirstBar - 1) * beatsPerBar;
        var end = voice.LastBar is { } lastBar ? lastBar * beatsPerBar : LoopBeats;
        do
        {
            var next = PerformOnce(voice, beat);
            // A pass that does not move the beat on would repeat forever.
            beat = next > beat ? next : throw voice.Header.Error("the voice takes no time");
        }
        while (beat < end - BeatTolerance);

        if (end > 0 && beat > end + BeatTolerance)
            throw voice.Header.Error("the voice runs past its last bar");
    }

    private double PerformOnce(Voice voice, double beat)
    {
        // A length holds for the words and lines after it, rests included, until another is given.
        // Each pass starts again at one beat.
        var beats = 1f;
        foreach (var line in voice.Lines)
        {
            foreach (var word in line.Words)
            {
                if (word == "|")
                {
                    // The remainder is measured to the nearest bar line, so beat 7.9999 is off by
                    // 0.0001 and not by 3.9999.
                    if (Math.Abs(Math.IEEERemainder(beat, beatsPerBar)) > BeatTolerance)
                        throw line.Error("a bar has the wrong number of beats");
                    continue;
                }

                var parts = word.Split(':');
                if (parts.Length > 1)
                    beats = line.ToNumber(parts[1]);
                if (parts[0] != "-")
                    AddNotes(voice, parts[0], beat, beats, line);
                beat += beats;
            }
        }

        return beat;
    }

    private void AddNotes(Voice voice, string word, double beat, float beats, ScriptLine line)
    {
        var level = voice.Level * (word.EndsWith('!') ? 1.4f : word.EndsWith('?') ? 0.55f : 1);
        // Hold changes how long a note sounds, not when the next begins: at tempo 120, half a beat
        // with a hold of 0.8 lasts 0.2 seconds.
        var duration = (float)(beats * SecondsPerBeat * voice.Hold);
        foreach (var member in word.TrimEnd('!', '?').Split('+'))
        {
            // Without a '>' the first and last parts are the same, so the pitch stays level.
            var glide = member.Split('>');
            var tone = new Tone(voice.Instrument, PitchOf(glide[0]), PitchOf(glide[^1]), duration);
            notes.Add(new Note(tone, beat * SecondsPerBeat, level, voice.Pan));
        }

        float PitchOf(string name) => voice.Transpose + (name.StartsWith('^')
            ? Pitches.OfDegree(ChordAt(beat, line), (int)line.ToNumber(name[1..]), voice.Octave, line)
            : Pitches.Parse(name, line));
    }

    /// <summary>
    /// A chord lasts one bar and the list starts over at its end: with two chords in a meter of 4,
    /// beat 9 falls in the third bar and takes the first chord.
    /// </summary>
    private int[] ChordAt(double beat, ScriptLine line) => chords.Count > 0
        ? chords[(int)((beat + BeatTolerance) / beatsPerBar) % chords.Count]
        : throw line.Error("degrees need a 'chords' line");

    private Score ToScore()
    {
        // A loop lasts exactly its bars, since the renderer wraps what rings on: 8 bars of 4 beats
        // at tempo 120 make 16 seconds.
        var length = loopBars > 0
            ? LoopBeats * SecondsPerBeat
            : notes.Max(note => note.Start + note.Tone.Length) + (reverb > 0 ? ReverbTail : 0);
        return new Score(notes, (float)length, loopBars > 0, loudness, reverb, takes);
    }
}
