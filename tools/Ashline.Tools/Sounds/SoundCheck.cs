/*
 * Measures the sound bank and turns the measurements into a list of readable complaints. HearAll
 * produces one Hearing per clip, and Problems judges that list in two passes: each clip against
 * fixed limits and the middle loudness of its kind, then each pair of clips for likeness. Since
 * the middles come from the list itself, adding or changing one clip can alter the verdict on
 * others.
 */
namespace Ashline.Tools;

/// <summary>The rules every clip of the sound bank keeps, read from its rendered samples.</summary>
public static class SoundCheck
{
    /// <summary>
    /// About 0.966 of full scale, since 10^(-0.3 / 20) = 0.966.
    /// </summary>
    public const double PeakCeilingDb = -0.3;
    public const double MinMusicSeconds = 30;
    public const double EdgeLimit = 0.01;
    public const double OffsetLimit = 0.005;

    /// <summary>How far a clip's loudness may stray from the middle of its kind.</summary>
    public const double EffectWindowDb = 3;
    public const double MusicWindowDb = 1.5;

    /// <summary>Prints that agree this well belong to sounds that a player could not tell apart.</summary>
    public const double AlikeAbove = 0.97;

    public static List<Hearing> HearAll()
    {
        var clips = SoundBank.All.Select(sound => sound.Clip).ToList();
        // Every clip is prepared here, one after another, before the parallel measuring starts;
        // AsOrdered then keeps the results in bank order.
        clips.ForEach(clip => clip.Prepare());
        return [.. clips.AsParallel().AsOrdered().Select(Hearing.Of)];
    }

    public static double Middle(IEnumerable<Hearing> hearings, bool music)
    {
        // With an even count this takes the upper of the two central levels: of -20, -18, -17 and
        // -15 it picks index 2, -17. A median keeps one stray clip from dragging the target
        // towards itself.
        var levels = hearings.Where(h => h.IsMusic == music).Select(h => h.LoudnessDb).Order().ToList();
        return levels.Count == 0 ? 0 : levels[levels.Count / 2];
    }

    public static List<string> Problems(IReadOnlyList<Hearing> hearings)
    {
        var problems = new List<string>();
        var middles = (Effect: Middle(hearings, false), Music: Middle(hearings, true));
        foreach (var h in hearings)
        {
            void Fault(string what) => problems.Add($"{h.Key}: {what}");
            if (h.PeakDb >= PeakCeilingDb || h.AtFullScale > 0)
                Fault($"peaks at {h.PeakDb:F2} dBFS with {h.AtFullScale} samples at full scale");
            var (middle, window) = h.IsMusic ? (middles.Music, MusicWindowDb) : (middles.Effect, EffectWindowDb);
            if (Math.Abs(h.LoudnessDb - middle) > window)
                Fault($"loudness {h.LoudnessDb:F1} dB, its kind's middle is {middle:F1} (+/- {window})");
            if (h.Offset > OffsetLimit)
                Fault($"sits {h.Offset:F4} off zero");
            if (h.IsMusic && h.Seconds < MinMusicSeconds)
                Fault($"a loop of only {h.Seconds:F1} s");
            // A seam is judged against the clip's own 99.9th percentile steps, so a rough piece
            // may have a larger jump there than a smooth one.
            if (h.IsMusic && (h.Seam.Jump > h.Ordinary.Jump || h.Seam.Bend > h.Ordinary.Bend))
                Fault(
                    $"clicks at its loop: a jump of {h.Seam.Jump:F4} and bend of {h.Seam.Bend:F4}, beside {h.Ordinary.Jump:F4} and {h.Ordinary.Bend:F4}"
                );
            if (!h.IsMusic && (h.Onset > EdgeLimit || h.Ending > EdgeLimit))
                Fault($"starts at {h.Onset:F4} and ends at {h.Ending:F4} of full scale");
        }
        // Skipping past i visits each pair once: three clips give 0-1, 0-2 and 1-2. Matching
        // hashes are reported first, which spares those pairs the likeness sum.
        foreach (var (a, i) in hearings.Select((h, i) => (h, i)))
        foreach (var b in hearings.Skip(i + 1))
        {
            if (a.Hash == b.Hash)
                problems.Add($"{a.Key} and {b.Key}: the same samples");
            else if (a.Likeness(b) > AlikeAbove)
                problems.Add($"{a.Key} and {b.Key}: sound alike ({a.Likeness(b):F3})");
        }
        return problems;
    }
}
