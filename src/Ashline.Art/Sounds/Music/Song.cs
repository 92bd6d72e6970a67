namespace Ashline.Art;

/// <summary>
/// A loop in four-four time, made of eight-bar sections. Each line of notation fills a bar with equal steps:
/// a note, "-" to hold it and "." for a rest; "|" parts the bars of a tune.
/// </summary>
sealed class Song
{
    const int SectionBars = 8;
    const float Loudness = 0.1f;

    readonly List<(Func<Voice[]> Voices, object Sound, float At, float Gain, float Pan)> hits = [];
    readonly string[] chords;
    readonly float bar;

    /// <param name="sections">Eight chords each, such as "Am F C G Am F E E".</param>
    public Song(float beatsPerMinute, params string[] sections)
    {
        bar = 4 * 60 / beatsPerMinute;
        chords = [.. sections.SelectMany(section => section.Split(' '))];
    }

    public float Seconds => chords.Length * bar;
    public float Room { get; init; } = 0.3f;

    public Song Tune(int section, Instrument instrument, string bars, float gain = 1, int octave = 0)
    {
        foreach (var (i, line) in bars.Split('|').Index())
            Play(instrument, line, section * SectionBars + i, name => [Notes.Parse(name) + 12 * octave], gain, 0.1f);
        return this;
    }

    /// <summary>Repeats a figure over the chords: 1, 3 and 5 are a chord's notes, 8 and 0 the root and third above, c all three.</summary>
    public Song Figure(Range sections, Instrument instrument, int octave, string line, float gain, float pan = 0)
    {
        foreach (var i in BarsOf(sections))
            Play(instrument, line, i, step => ChordNotes(chords[i], octave, step), gain, pan);
        return this;
    }

    /// <summary>Repeats a bar of strokes, "x" hard and "o" soft, in every bar or in every few.</summary>
    public Song Drum(
        Range sections,
        Voice[] drum,
        string strokes,
        float gain,
        float pan = 0,
        int every = 1,
        int from = 0
    )
    {
        foreach (var i in BarsOf(sections).Where(i => i % every == from))
        foreach (var (step, stroke) in strokes.Index().Where(stroke => stroke.Item != '.'))
            hits.Add(
                (() => drum, drum, (i + (float)step / strokes.Length) * bar, stroke == 'x' ? gain : gain / 2, pan)
            );
        return this;
    }

    public short[] Render()
    {
        var tape = new Tape(Seconds, looped: true);
        foreach (var alike in hits.GroupBy(hit => hit.Sound))
        foreach (var voice in alike.First().Voices())
        {
            var samples = voice.Render();
            foreach (var hit in alike)
                tape.Add(samples, hit.At + voice.At, hit.Gain, hit.Pan);
        }
        return tape.Reverberate(Room).Master(Loudness);
    }

    static int[] ChordNotes(string chord, int octave, string step)
    {
        // Roots stay within half an octave of C, so that the figure does not leap with the chords.
        var root = (Notes.PitchClass(chord) + 5) % 12 - 5 + 12 * (octave + 1);
        var third = root + (chord.EndsWith('m') ? 3 : 4);
        return step switch
        {
            "1" => [root],
            "3" => [third],
            "5" => [root + 7],
            "8" => [root + 12],
            "0" => [third + 12],
            _ => [root, third, root + 7],
        };
    }

    IEnumerable<int> BarsOf(Range sections)
    {
        var (first, count) = sections.GetOffsetAndLength(chords.Length / SectionBars);
        return Enumerable.Range(first * SectionBars, count * SectionBars);
    }

    void Play(Instrument instrument, string line, int barIndex, Func<string, int[]> notesOf, float gain, float pan)
    {
        var steps = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        foreach (var (i, step) in steps.Index().Where(step => step.Item is not ("-" or ".")))
        {
            var seconds = (1 + steps.Skip(i + 1).TakeWhile(next => next == "-").Count()) * bar / steps.Length;
            var at = (barIndex + (float)i / steps.Length) * bar;
            foreach (var note in notesOf(step))
                hits.Add((() => instrument(Notes.Hertz(note), seconds), (instrument, note, seconds), at, gain, pan));
        }
    }
}
