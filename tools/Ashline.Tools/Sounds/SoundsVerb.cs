/*
 * Registers the sounds command and runs it as a report followed by a verdict. Run measures the
 * whole bank once and reuses those hearings for the table, the closest pairs and the rule check.
 * Spectrograms are drawn only when a folder is given, and before the check, so a failing bank
 * still gets its pictures. The exit code is 0 only when no problem was found.
 */
using System.CommandLine;

namespace Ashline.Tools;

/// <summary>./dev sounds: renders every clip, measures it against the rules, and can draw spectrograms.</summary>
static class SoundsVerb
{
    [Verb]
    static Command Create()
    {
        var command = new Command("sounds", "Measure every sound and music clip; draw spectrograms");
        var folder = new Option<string>("--spectra") { Description = "Write a spectrogram of each clip here" };
        var only = new Option<string>("--only") { Description = "Draw only the clips whose key holds this" };
        command.Options.Add(folder);
        command.Options.Add(only);
        command.SetAction(given => Run(given.GetValue(folder), given.GetValue(only) ?? ""));
        return command;
    }

    static int Run(string? folder, string only)
    {
        var hearings = SoundCheck.HearAll();
        Console.WriteLine(
            $"{"key", -34} {"s", 6} {"peak", 7} {"loud", 6} {"offset", 7} {"edges", 13} {"seam/ordinary", 27}"
        );
        // Only music rows fill the last column, as the seam rule does not apply to effects.
        foreach (var h in hearings)
            Console.WriteLine(
                $"{h.Key, -34} {h.Seconds, 6:F2} {h.PeakDb, 7:F2} {h.LoudnessDb, 6:F1} {h.Offset, 7:F4} {h.Onset, 6:F4} {h.Ending, 6:F4}"
                    + (h.IsMusic ? $" {h.Seam.Jump:F4}/{h.Ordinary.Jump:F4} {h.Seam.Bend:F4}/{h.Ordinary.Bend:F4}" : "")
            );
        // These pairs are listed whether or not they pass the likeness limit, which shows how near
        // the bank is to breaking it. Fewer than eight appear when the bank has fewer pairs: four
        // clips make only six.
        var closest = hearings
            .SelectMany((a, i) => hearings.Skip(i + 1).Select(b => (a.Key, b.Key, Likeness: a.Likeness(b))))
            .OrderByDescending(pair => pair.Likeness)
            .Take(8);
        foreach (var (a, b, likeness) in closest)
            Console.WriteLine($"closest: {a} ~ {b} {likeness:F3}");
        if (folder != null)
        {
            Directory.CreateDirectory(folder);
            // The filter narrows the drawings alone; the table and the check still cover every
            // clip.
            foreach (var sound in SoundBank.All.Where(s => s.Key.Contains(only, StringComparison.OrdinalIgnoreCase)))
                Console.WriteLine(Spectrogram.Write(sound.Clip, folder));
        }
        var problems = SoundCheck.Problems(hearings);
        problems.ForEach(Console.WriteLine);
        var kinds = hearings
            .GroupBy(h => h.IsMusic)
            .Select(kind => $"{kind.Count()} {(kind.Key ? "music" : "effects")}");
        Console.WriteLine($"{hearings.Count} clips ({string.Join(", ", kinds)}), {problems.Count} problems");
        return problems.Count == 0 ? 0 : 1;
    }
}
