/*
 * Writes the music as chains of calls on Song, which SoundBank turns into clips. The constructor
 * gets one chord list per section. Tune puts a melody on a single section, counted from zero,
 * while Figure and Drum take a range of sections whose end is exclusive, so 1..3 covers the second
 * and third. Chord lists hold eight chords and melodies eight bars parted by |, so a change to one
 * has to keep that count in the other.
 */
using static Ashline.Art.Instruments;

namespace Ashline.Art;

/// <summary>The score.</summary>
static class Songs
{
    // The railway theme: whistled at the base, slowed to a lament for the opening.
    const string Theme =
        "E5 - - A5 B5 - C6 - | A5 - - - - - G5 F5 | E5 - - G5 C6 - B5 A5 | G5 - - - - - . . | "
        + "E5 - - A5 B5 - C6 - | D6 - C6 - A5 - F5 - | G5 - - A5 B5 - G5 - | A5 - - - - - . .";
    /// <summary>
    /// One chord for each bar of Theme. Base uses the list for its first and third sections and
    /// Opening for both of its own, so a change here reaches both songs.
    /// </summary>
    const string ThemeChords = "Am F C G Am Dm G Am";

    /// <summary>
    /// The bell part writes four steps to a bar where the other tunes write eight. Kick and Block
    /// play only in the middle two sections, so the drums thin out again for the last.
    /// </summary>
    public static Song Base() =>
        new Song(92, ThemeChords, "F G C Am F G E E", ThemeChords, "F G C Am Dm F G G")
            .Tune(0, Whistle, Theme, 0.5f)
            .Tune(
                1,
                Reed,
                "A4 - C5 - F5 - - E5 | D5 - - - B4 - G4 - | C5 - E5 - G5 - - F5 | E5 - - - C5 - A4 - | "
                    + "A4 - C5 - F5 - A5 - | G5 - - F5 D5 - B4 - | E5 - - D5 B4 - G#4 - | B4 - - - - - . .",
                0.5f
            )
            .Tune(2, Guitar, Theme, 0.8f, -1)
            .Tune(
                3,
                Bell,
                "C6 - A5 . | B5 - D6 . | E6 - G5 . | A5 - - . | F5 A5 D6 . | C6 - A5 . | B5 - G5 . | D5 - - .",
                0.4f
            )
            .Figure(.., Guitar, 3, "1 5 8 0 8 5 8 5", 0.4f, -0.4f)
            .Figure(.., Bass, 2, "1 - - . 5 - - .", 0.5f)
            .Figure(1.., Strings, 4, "c", 0.2f, 0.4f)
            .Drum(.., Brush, "x.oox.oox.oox.oo", 0.3f, 0.3f)
            .Drum(1..3, Kick, "x.......x.....o.", 0.45f)
            .Drum(1..3, Block, "....x.......x...", 0.25f, -0.2f);

    public static Song Opening() =>
        new Song(68, ThemeChords, ThemeChords) { Room = 0.7f }
            .Tune(0, Bell, Theme, 0.5f, -1)
            .Tune(1, Whistle, Theme, 0.45f, -1)
            .Figure(.., Strings, 3, "c", 0.4f, -0.2f)
            .Figure(.., Strings, 2, "1", 0.5f)
            .Figure(1.., Guitar, 3, "1 5 8 5", 0.35f, 0.4f)
            .Drum(.., Tom, "xo......", 0.35f);

    /// <summary>
    /// The tunes cover sections 0 to 2. In section 3 the backbeat and Fuzz stop, since both end at
    /// ..3, and Strings and Tom enter at 3.. over the bass and guitar, so these bounds have to move
    /// together.
    /// </summary>
    public static Song Battle()
    {
        const string chords = "Dm Dm Bb C Dm Dm Bb A";
        // The last bar, A4 C#5 E5, spells the A chord that ends the list above. Melodies are fixed
        // note names, so changing a chord does not move them.
        const string charge =
            "D4 - . D4 F4 - A4 - | G4 F4 E4 F4 D4 - - . | D4 - . D4 F4 - Bb4 - | A4 G4 F4 G4 E4 - - . | "
            + "D4 - . D4 F4 - A4 - | D5 - C5 - A4 - - . | Bb4 - A4 G4 F4 - G4 - | A4 - - - C#5 - E5 -";
        return Backbeat(new Song(138, chords, "Gm Gm Dm Dm Bb C A A", chords, "Dm Dm Dm Dm Bb Bb A A"), ..3)
            .Tune(0, Brass, charge, 0.8f)
            .Tune(
                1,
                Reed,
                "D5 - - - Bb4 - D5 - | G5 - - - F5 - E5 - | F5 - - - D5 - F5 - | A5 - - - - - . . | "
                    + "Bb5 - - A5 F5 - D5 - | G5 - - F5 E5 - C5 - | E5 - - - C#5 - E5 - | A5 - - - - - . .",
                0.6f
            )
            .Tune(2, Brass, charge, 0.6f)
            .Tune(2, Reed, charge, 0.35f, 1)
            .Figure(.., Bass, 2, "1 1 8 1 1 8 1 5", 0.6f)
            .Figure(..3, Fuzz, 3, "1 . . 1 . . 1 .", 0.45f, -0.4f)
            .Figure(1.., Guitar, 4, "1 5 8 5 1 5 8 5 1 5 8 5 3 5 8 5", 0.22f, 0.5f)
            .Figure(3.., Strings, 3, "c", 0.35f)
            .Drum(3.., Tom, "x..o..x.x..o..oo", 0.6f);
    }

    public static Song Road()
    {
        const string riff =
            "E4 . G4 A4 B4 - A4 G4 | E4 - - . D4 E4 . . | G4 . B4 D5 E5 - D5 B4 | A4 - - - . E4 G4 A4 | "
            + "B4 . B4 D5 E5 - G5 - | E5 - D5 B4 - - . . | C5 - B4 A4 G4 - E4 - | F#4 - A4 - D5 - . .";
        const string chords = "Em Em G A Em Em C D";
        // The reed's riff returns on guitar in section 2 over the same chords. The brass between
        // them has its own chords, and its D#5 belongs to the B of bar seven.
        return Backbeat(new Song(156, chords, "C D G Em C D B B", chords), ..)
            .Tune(0, Reed, riff, 0.65f)
            .Tune(
                1,
                Brass,
                "E5 - - G5 | F#5 - D5 - | D5 - - B4 | E5 - - . | E5 - G5 - | A5 - F#5 - | F#5 - D#5 - | B4 - - .",
                0.65f
            )
            .Tune(2, Guitar, riff, 0.9f, 1)
            .Figure(.., Fuzz, 3, "1 1 . 1 1 . 1 1", 0.55f, -0.35f)
            .Figure(.., Bass, 2, "1 1 1 1 1 1 5 8", 0.6f);
    }

    public static Song Range()
    {
        const string strut =
            "G4 . Bb4 . D5 . C5 Bb4 | C5 D5 - . G4 - . . | C5 . Eb5 . G5 . F5 Eb5 | D5 - - . . F4 G4 Bb4 | "
            + "G5 . F5 . D5 . F5 D5 | C5 Bb4 - . G4 - . . | Eb5 . D5 C5 Bb4 . G4 . | A4 - D5 - F#4 - . .";
        const string chords = "Gm Gm Cm Gm Gm Gm Eb D";
        // The block hits steps 3, 6, 11 and 14 of sixteen, counted from zero, clear of the
        // backbeat's main snare on 4 and 12.
        return Backbeat(new Song(118, chords, chords) { Room = 0.15f }, ..)
            .Tune(0, Guitar, strut, 0.9f)
            .Tune(1, Whistle, strut, 0.5f, 1)
            .Figure(.., Bass, 2, "1 - . 1 . . 8 . 1 . . 5 . 5 8 .", 0.7f)
            .Figure(.., Brass, 4, ". . c . . . c . . . c . . c . .", 0.25f, 0.4f)
            .Drum(.., Block, "...x..x....x..x.", 0.25f, -0.5f);
    }

    public static Song Maze()
    {
        const string steps =
            "G5 . Eb5 . C5 . D5 Eb5 | G5 . . F#5 G5 . . . | Ab5 . Eb5 . C5 . Eb5 Ab5 | G5 . . D5 B4 . . . | "
            + "F5 . Ab5 . C6 . Ab5 F5 | Eb5 . G5 . C6 . . . | Db6 . Ab5 . F5 . Db5 . | D5 . B4 . G4 . . .";
        const string chords = "Cm Cm Ab G Fm Cm Db G";
        // In the second section the quiet bell figure sounds on odd steps, filling gaps in a tune
        // that falls mainly on even ones.
        return new Song(84, chords, chords) { Room = 0.8f }
            .Tune(0, Bell, steps, 0.5f)
            .Tune(1, Reed, steps, 0.4f, -1)
            .Figure(.., Strings, 3, "c", 0.28f, 0.3f)
            .Figure(.., Bass, 2, "1 . . . 5 . . 1", 0.5f)
            .Figure(1.., Bell, 5, ". 1 . 5 . 8 . 5", 0.14f, -0.6f)
            .Drum(.., Block, "......x.......o.", 0.2f, 0.6f)
            .Drum(.., Tom, "x...", 0.3f, every: 2);
    }

    public static Song Tower()
    {
        const string climb =
            "B3 - - F#4 B4 - - - | B4 - A4 G4 D4 - - - | D4 - - A4 D5 - - - | C#5 - B4 A4 E4 - - - | "
            + "E4 - G4 - B4 - E5 - | D5 - C#5 B4 F#4 - - - | G4 - B4 - D5 - G5 - | F#5 - - - A#4 - C#5 -";
        const string chords = "Bm G D A Em Bm G F#";
        // Both sections share chords and melody; the second differs by softer brass with a bell
        // doubling it.
        return new Song(104, chords, chords) { Room = 0.5f }
            .Tune(0, Brass, climb, 0.8f)
            .Tune(1, Brass, climb, 0.6f)
            .Tune(1, Bell, climb, 0.35f, 1)
            .Figure(.., Strings, 3, "c", 0.3f, -0.3f)
            .Figure(.., Guitar, 3, "1 1 5 1 8 1 5 1", 0.35f, 0.4f)
            .Figure(.., Bass, 2, "1 - . 1 1 - . .", 0.55f)
            .Drum(.., Tom, "x.....o.x.......", 0.6f)
            .Drum(.., Snare, "....x.oo....xooo", 0.3f, 0.2f)
            .Drum(.., Cymbal, "x", 0.5f, every: 4);
    }

    /// <summary>
    /// Returns the song so that the chain can go on. With eight-bar sections, every: 8 and from: 7
    /// place the snare fill in the last bar, counted from zero. The fill leaves step 12 empty
    /// because the main snare already strikes there.
    /// </summary>
    static Song Backbeat(Song song, Range sections) =>
        song.Drum(sections, Kick, "x.....x.x.....o.", 0.8f)
            .Drum(sections, Snare, "....x.......x...", 0.6f)
            .Drum(sections, Hat, "x.o.x.o.x.o.x.oo", 0.4f, 0.3f)
            .Drum(sections, Snare, "........oo.o.oxx", 0.45f, every: 8, from: 7)
            .Drum(sections, Cymbal, "x", 0.6f, -0.3f, every: 8);
}
