/*
 * Opens the default playback device through SDL and keeps it supplied with sound from the static
 * Mixer. Open sets up the stream, and SDL then calls Feed on its own thread when the device wants
 * data. Feed has no instance to work with, so a Speaker holds just the stream, for Dispose to
 * destroy.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Halden.Desktop;

/// <summary>The sound device, fed from the mixer on the device's own thread.</summary>
sealed unsafe class Speaker : IDisposable
{
    const int SamplesPerBlock = 512 * Mixer.Channels;

    readonly SDL_AudioStream* _stream;

    Speaker(SDL_AudioStream* stream) => _stream = stream;

    /// <summary>Null on a machine without a sound device, where the game plays silently.</summary>
    public static Speaker? Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0)
            : null;
        if (stream == null)
        {
            Log.Warning($"Playing without sound: {SDL_GetError()}");
            return null;
        }

        // SDL opens the device paused, so the mixer is attached before Feed is first asked for
        // sound.
        Mixer.AttachDevice();
        SDL_ResumeAudioStreamDevice(stream);
        return new Speaker(stream);
    }

    public void Dispose() => SDL_DestroyAudioStream(_stream);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint userData, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var block = stackalloc float[SamplesPerBlock];
        // Renders whole blocks only: a request for one byte still gets a full block, and the
        // stream queues the surplus.
        for (; bytesNeeded > 0; bytesNeeded -= SamplesPerBlock * sizeof(float))
        {
            Mixer.Render(new Span<float>(block, SamplesPerBlock));
            SDL_PutAudioStreamData(stream, (nint)block, SamplesPerBlock * sizeof(float));
        }
    }
}
