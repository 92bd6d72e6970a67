/*
 * Opens the sound device and lets its callback pull samples from Mixer.Current, the static that
 * both sides share. The constructor publishes the mixer before the stream starts; Dispose clears
 * it only after the stream is unloaded. A null stream marks silent mode.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Ashline.Desktop;

/// <summary>Streams the engine's mixer to the sound card. Without one, the game is simply silent.</summary>
sealed unsafe class AudioDevice : IDisposable
{
    readonly AudioStream? stream;

    public AudioDevice()
    {
        AlsaQuiet.Apply();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Info("No audio device; playing in silence");
            return;
        }
        Mixer.Current = new Mixer();
        stream = Raylib.LoadAudioStream(AudioClip.SampleRate, 32, AudioClip.Channels);
        Raylib.SetAudioStreamCallback(stream.Value, &Fill);
        Raylib.PlayAudioStream(stream.Value);
    }

    public void Dispose()
    {
        if (stream == null)
            return;
        Raylib.UnloadAudioStream(stream.Value);
        Raylib.CloseAudioDevice();
        Mixer.Current = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(void* buffer, uint frames)
    {
        // A frame holds one sample per channel, so 256 stereo frames need 512 floats. The buffer
        // must be written even when paused, or leftover data could be heard.
        var output = new Span<float>(buffer, (int)frames * AudioClip.Channels);
        if (Application.IsPaused || Mixer.Current is not { } mixer)
            output.Clear();
        else
            mixer.Fill(output);
    }
}
