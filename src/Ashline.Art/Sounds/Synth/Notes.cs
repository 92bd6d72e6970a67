namespace Ashline.Art;

/// <summary>Note names, as semitones where 69 is the A of 440 Hz.</summary>
static class Notes
{
    /// <summary>Reads a name such as "C4", "F#5" or "Bb3".</summary>
    public static int Parse(string name) => PitchClass(name) + 12 * (name[^1] - '0' + 1);

    /// <summary>The semitones above C of the note with which a note or chord name begins.</summary>
    public static int PitchClass(string name) =>
        "C D EF G A B".IndexOf(name[0])
        + name switch
        {
            [_, '#', ..] => 1,
            [_, 'b', ..] => -1,
            _ => 0,
        };

    public static float Hertz(int note) => 440 * MathF.Pow(2, (note - 69) / 12f);
}
