/*
 * Gathers the names in the Sound table into a set, then looks up the listed sound columns of each
 * row in it.
 */
namespace Ashline.Tools;

/// <summary>Every sound that a row names is in the Sound table.</summary>
public static class SoundKeysPass
{
    [LintPass]
    static void InRows(Lint lint)
    {
        var keys = lint.Rows<SoundConfigData>().Select(sound => sound.name).ToHashSet();
        Check<EquipConfigData>("fireSound");
        Check<EquipConfigData>("skillSound");
        Check<BulletConfigData>("hintSound");
        Check<MonsterConfigData>("DieSound");

        void Check<TRow>(string column)
        {
            foreach (object row in lint.Rows(typeof(TRow)))
            {
                // Columns are read by name and cast, so one listed here must hold a single string.
                string key = (string)Lint.Cell(row, column);
                lint.Check(keys.Contains(key), row, column, $"no sound has the key {key}");
            }
        }
    }
}
