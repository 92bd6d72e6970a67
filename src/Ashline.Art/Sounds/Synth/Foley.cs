/*
 * Builds short sounds as arrays of Voice, from single tones and noise bursts up to stacks such as
 * Shot and Boom, which spread the arrays of simpler ones. After and Times place an array in time
 * and return a new one, so they can be chained on a finished sound. Chime and Horns go through
 * Run, which turns note names into instrument voices. SoundBank layers the results, and
 * Instruments builds drums from them.
 */
namespace Ashline.Art;

/// <summary>The handful of noises from which every sound effect is stacked.</summary>
static class Foley
{
    public static Voice[] Tone(Timbre timbre, Glide pitch, float seconds, float gain = 1, float fall = 2) =>
        [
            new(timbre, pitch, seconds)
            {
                Gain = gain,
                Fall = fall,
                LowPass = 6000,
            },
        ];

    /// <summary>The low body of a blow.</summary>
    public static Voice[] Thump(float pitch, float seconds, float gain = 1) =>
        [
            new(Timbre.Sine, (pitch, pitch * 0.3f), seconds)
            {
                Gain = gain,
                Fall = 2.5f,
                Drive = 0.6f,
            },
        ];

    /// <summary>A burst of noise that darkens as it dies.</summary>
    public static Voice[] Crack(float brightness, float seconds, float gain = 1) =>
        [
            new(Timbre.Noise, 0, seconds)
            {
                Gain = gain,
                Fall = 4,
                LowPass = (brightness, brightness / 10),
                Drive = 2,
            },
        ];

    /// <summary>
    /// The length is fixed at 35 milliseconds, so it marks only the instant of a hit; Clang and
    /// Shot add it for that.
    /// </summary>
    public static Voice[] Tick(float pitch, float gain = 1) =>
        [
            new(Timbre.Noise, 0, 0.035f)
            {
                Gain = gain,
                Fall = 3,
                BandPass = pitch,
                Resonance = 4,
            },
        ];

    public static Voice[] Whoosh(Glide band, float seconds, float gain = 1) =>
        [
            new(Timbre.Noise, 0, seconds)
            {
                Gain = gain,
                Attack = seconds * 0.4f,
                Fall = 1.5f,
                BandPass = band,
                Resonance = 2,
            },
        ];

    public static Voice[] Hiss(float above, float seconds, float gain = 1) =>
        [
            new(Timbre.Noise, 0, seconds)
            {
                Gain = gain,
                Attack = 0.02f,
                HighPass = above,
            },
        ];

    /// <summary>
    /// The tick sits at three times the pitch, 1560 for a clang of 520, and takes the same gain, so
    /// strike and ring stay in balance.
    /// </summary>
    public static Voice[] Clang(float pitch, float seconds, float gain = 1) =>
        [
            new(Timbre.Sine, pitch, seconds)
            {
                Gain = gain,
                Fall = 4,
                Ring = (2.76f, 3),
            },
            .. Tick(pitch * 3, gain),
        ];

    /// <summary>
    /// Shot(260, 2200, 0.08f) gives a thump at 260 for 0.048 seconds, a crack from 2200 and a tick
    /// at 1100.
    /// </summary>
    public static Voice[] Shot(float body, float brightness, float seconds) =>
        [.. Thump(body, seconds * 0.6f), .. Crack(brightness, seconds), .. Tick(brightness / 2, 0.7f)];

    /// <summary>
    /// Everything scales from the one pitch: at 90 the crack opens at 4050 and the rumble closes
    /// from 450 to 90.
    /// </summary>
    public static Voice[] Boom(float pitch, float seconds) =>
        [
            .. Thump(pitch, seconds * 0.7f, 1.2f),
            .. Crack(pitch * 45, seconds),
            new(Timbre.Noise, 0, seconds)
            {
                Gain = 1.6f,
                LowPass = (pitch * 5, pitch),
                Tremolo = (17, 0.5f),
            },
        ];

    public static Voice[] Zap(Glide pitch, float seconds, float buzz = 40) =>
        [
            new(Timbre.Saw, pitch, seconds)
            {
                Gain = 0.6f,
                Fall = 1.3f,
                Vibrato = (buzz, 0.08f),
                LowPass = 4200,
                Resonance = 2,
            },
        ];

    /// <summary>A machine or a charge that swells before it fades.</summary>
    public static Voice[] Hum(Glide pitch, float seconds, float flutter, float gain = 0.6f) =>
        [
            new(Timbre.Saw, pitch, seconds)
            {
                // The cutoff stays at six times the pitch, so a hum from 110 to 440 opens from 660
                // to 2640 as it climbs.
                Gain = gain,
                Attack = seconds * 0.6f,
                Fall = 1,
                Tremolo = (flutter, 0.7f),
                LowPass = (pitch.From * 6, pitch.To * 6),
            },
        ];

    /// <summary>A throat: a rough tone through the resonance of a vowel.</summary>
    public static Voice[] Groan(Glide pitch, Glide vowel, float seconds) =>
        [
            new(Timbre.Saw, pitch, seconds)
            {
                // The tone's band glides with the vowel, but the noise below stays at 2.4 times
                // the vowel's start, 1800 for (750, 380).
                Attack = 0.04f,
                Fall = 1,
                Vibrato = (27, 0.06f),
                BandPass = vowel,
                Resonance = 4,
                Drive = 1,
            },
            new(Timbre.Noise, 0, seconds)
            {
                Gain = 0.25f,
                Attack = 0.04f,
                BandPass = vowel.From * 2.4f,
                Resonance = 3,
            },
        ];

    public static Voice[] Splat(float pitch, float seconds) =>
        [
            new(Timbre.Noise, 0, seconds)
            {
                BandPass = (pitch * 4, pitch),
                Resonance = 3,
                Tremolo = (38, 0.8f),
            },
            .. Thump(pitch / 2, seconds / 2, 0.7f),
        ];

    /// <summary>Bells, one after another.</summary>
    public static Voice[] Chime(string notes, float gap, float ring = 0.5f) => Run(Instruments.Bell, notes, gap, ring);

    public static Voice[] Horns(string notes, float gap, float hold) => Run(Instruments.Brass, notes, gap, hold);

    /// <summary>
    /// Adds to the start already set, so shifts accumulate, and copies the voices, which leaves
    /// shared arrays such as Instruments.Kick unchanged.
    /// </summary>
    public static Voice[] After(this Voice[] voices, float seconds) =>
        Array.ConvertAll(voices, voice => voice with { At = voice.At + seconds });

    /// <summary>
    /// The gap runs from start to start: ten copies at 0.085 seconds begin from 0 to 0.765. A count
    /// of zero gives an empty array.
    /// </summary>
    public static Voice[] Times(this Voice[] voices, int count, float gap) =>
        [.. Enumerable.Range(0, count).SelectMany(i => voices.After(i * gap))];

    /// <summary>
    /// A gap of 0 stacks the notes into a chord. E5, for example, parses to 76 and sounds at about
    /// 659 Hz. Names must be parted by single spaces, since a double one yields an empty name, on
    /// which Parse throws.
    /// </summary>
    static Voice[] Run(Instrument instrument, string notes, float gap, float seconds) =>
        [
            .. notes
                .Split(' ')
                .SelectMany((note, i) => instrument(Notes.Hertz(Notes.Parse(note)), seconds).After(i * gap)),
        ];
}
