namespace Ashline.Engine;

/// <summary>A sound of known length whose samples are made on a worker thread when they are first needed.</summary>
public sealed class AudioClip(string name, float length, Func<short[]> render)
{
    public const int SampleRate = 32000;
    public const int Channels = 2;

    Task<short[]>? rendering;

    public string Name { get; } = name;

    /// <summary>In seconds. Known without rendering, and without an audio device.</summary>
    public float Length { get; } = length;

    /// <summary>Interleaved stereo samples; waits for them when they are not ready.</summary>
    public short[] Samples => Prepare().Result;

    internal short[]? ReadySamples => rendering is { IsCompletedSuccessfully: true } done ? done.Result : null;

    public Task<short[]> Prepare() => rendering ??= Task.Run(RenderOrSilence);

    short[] RenderOrSilence()
    {
        short[] samples = [];
        Log.Guard(() => samples = render());
        return samples;
    }
}
