namespace Ashline.Tools;

/// <summary>The Sound table: a row for every clip of the sound bank.</summary>
static class SoundTable
{
    [Generates]
    static IEnumerable<SoundConfigData> Rows() =>
        SoundBank.All.Select(
            (sound, i) =>
                new SoundConfigData
                {
                    ID = i + 1,
                    name = sound.Key,
                    path = sound.Path,
                    volume = sound.Volume,
                    remark = sound.Remark,
                }
        );
}
