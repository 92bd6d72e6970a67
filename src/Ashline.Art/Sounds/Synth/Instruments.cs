/*
 * Turns a note's frequency and length into voices for the pitched instruments, and holds
 * ready-made voices for the drums. The pitched ones match the Instrument delegate, so Song's Tune
 * and Figure and Foley's Run can take them by name. The drums need no pitch from the caller, so
 * they are arrays built once and shared; to move a voice in time, copy it as Foley.After does.
 */
namespace Ashline.Art;

/// <summary>The voices of one note.</summary>
delegate Voice[] Instrument(float hertz, float seconds);

/// <summary>The band.</summary>
static class Instruments
{
    public static Voice[] Bell(float hertz, float seconds) =>
        [
            new(Timbre.Sine, hertz, seconds + 0.25f)
            {
                Gain = 0.6f,
                Fall = 3,
                Ring = (4, 0.9f),
            },
            new(Timbre.Sine, hertz * 2, seconds) { Gain = 0.15f, Fall = 4 },
        ];

    public static Voice[] Guitar(float hertz, float seconds) =>
        [
            new(Timbre.Saw, hertz, seconds + 0.35f)
            {
                // The cutoff closes from nine times the pitch down to the pitch itself, 3960 to
                // 440 for A4, as a plucked string loses its edge. The triangle below is 0.2%
                // sharp, which there makes a slow beat of about 0.9 a second.
                Gain = 0.5f,
                Fall = 3,
                LowPass = (hertz * 9, hertz),
            },
            new(Timbre.Triangle, hertz * 1.002f, seconds + 0.35f) { Gain = 0.3f, Fall = 2.5f },
        ];

    /// <summary>
    /// The second voice lies a fifth above, as 1.498 is about seven semitones. With no third in it,
    /// the sound fits major and minor chords alike.
    /// </summary>
    public static Voice[] Fuzz(float hertz, float seconds) =>
        [
            new(Timbre.Saw, hertz, seconds)
            {
                Gain = 0.3f,
                Fall = 0.6f,
                LowPass = (2200, 900),
                Drive = 3,
            },
            new(Timbre.Saw, hertz * 1.498f, seconds)
            {
                Gain = 0.22f,
                Fall = 0.6f,
                LowPass = (2200, 900),
                Drive = 3,
            },
        ];

    public static Voice[] Bass(float hertz, float seconds) =>
        [
            new(Timbre.Saw, hertz, seconds)
            {
                // The saw darkens towards 220 while the unfiltered sine below holds the
                // fundamental.
                Gain = 0.5f,
                Attack = 0.006f,
                Fall = 0.7f,
                LowPass = (900, 220),
                Resonance = 1.3f,
            },
            new(Timbre.Sine, hertz, seconds)
            {
                Gain = 0.55f,
                Attack = 0.006f,
                Fall = 0.5f,
            },
        ];

    public static Voice[] Whistle(float hertz, float seconds) =>
        [
            new(Timbre.Sine, hertz, seconds + 0.06f)
            {
                Gain = 0.55f,
                Attack = 0.04f,
                Fall = 0.45f,
                Vibrato = (5.5f, 0.006f),
                Ring = (1, 0.5f),
            },
            new(Timbre.Noise, 0, seconds)
            {
                Gain = 0.04f,
                Attack = 0.02f,
                BandPass = hertz * 2,
                Resonance = 5,
            },
        ];

    public static Voice[] Reed(float hertz, float seconds) =>
        [
            new(Timbre.Square, hertz, seconds + 0.04f)
            {
                // Tying the cutoff to the pitch keeps the tone alike from low notes to high.
                Gain = 0.45f,
                Attack = 0.02f,
                Fall = 0.5f,
                Vibrato = (5, 0.004f),
                LowPass = hertz * 4,
            },
        ];

    public static Voice[] Brass(float hertz, float seconds) =>
        Chorus(
            new(Timbre.Saw, hertz, seconds + 0.06f)
            {
                Gain = 0.3f,
                Attack = 0.025f,
                Fall = 0.6f,
                LowPass = (hertz * 6, hertz * 2.5f),
            }
        );

    /// <summary>
    /// The attack is a share of the length, 0.6 seconds of a two-second chord, and the extra half
    /// second lets one chord fade under the next.
    /// </summary>
    public static Voice[] Strings(float hertz, float seconds) =>
        Chorus(
            new(Timbre.Saw, hertz, seconds + 0.5f)
            {
                Gain = 0.25f,
                Attack = seconds * 0.3f,
                Fall = 0.7f,
                LowPass = 1300,
                Vibrato = (4.5f, 0.002f),
            }
        );

    public static Voice[] Kick { get; } = [.. Foley.Thump(125, 0.2f), .. Foley.Tick(1800, 0.15f)];

    public static Voice[] Snare { get; } =
    [
        new(Timbre.Noise, 0, 0.19f)
        {
            // The noise outlasts the 0.09-second tone by a tenth of a second, so the rattle is
            // what rings on.
            Gain = 0.8f,
            Fall = 3,
            BandPass = 2600,
        },
        .. Foley.Tone(Timbre.Triangle, (230, 160), 0.09f, 0.5f),
    ];

    public static Voice[] Hat { get; } =
    [
        new(Timbre.Noise, 0, 0.06f)
        {
            Gain = 0.35f,
            Fall = 4,
            HighPass = 7000,
        },
    ];

    /// <summary>Brushes, like a train a long way off.</summary>
    public static Voice[] Brush { get; } =
    [
        new(Timbre.Noise, 0, 0.12f)
        {
            Gain = 0.35f,
            Attack = 0.02f,
            BandPass = 4200,
        },
    ];

    public static Voice[] Tom { get; } =
    [.. Foley.Tone(Timbre.Sine, (130, 70), 0.45f), .. Foley.Crack(900, 0.12f, 0.25f)];

    public static Voice[] Block { get; } = Foley.Tone(Timbre.Sine, (900, 820), 0.06f, 0.5f, 4);

    public static Voice[] Cymbal { get; } =
    [
        new(Timbre.Noise, 0, 1.6f)
        {
            Gain = 0.3f,
            Fall = 4,
            HighPass = 4500,
        },
    ];

    /// <summary>
    /// Makes two copies, 0.3% flat and 0.3% sharp: 440 becomes 438.68 and 441.32, which beat about
    /// 2.6 times a second. Only the start of the pitch is read, so a glide would be lost, and both
    /// copies keep the full gain.
    /// </summary>
    static Voice[] Chorus(Voice voice) =>
        [voice with { Pitch = voice.Pitch.From * 0.997f }, voice with { Pitch = voice.Pitch.From * 1.003f }];
}
