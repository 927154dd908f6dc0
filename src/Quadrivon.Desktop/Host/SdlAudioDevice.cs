/*
 * Plays the connected feed through an SDL stream that asks for samples by calling back into
 * Supply. Open starts the stream and Dispose ends it; Connect may come before or after Open, as
 * the feed is looked up on each callback.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Quadrivon.Platform.Audio;
using SDL;
using static SDL.SDL3;

namespace Quadrivon.Desktop.Host;

/// <summary>The default sound device. Until it is opened, and where there is none, the game is silent.</summary>
internal sealed unsafe class SdlAudioDevice : IAudioDevice, IDisposable
{
    private const int ChunkSamples = 512;

    /// <summary>
    /// Volatile because SDL may run the callback on its own audio thread while Connect writes here.
    /// </summary>
    private volatile IAudioFeed? _feed;
    private GCHandle<SdlAudioDevice> _self;
    private SDL_AudioStream* _stream;

    public void Connect(IAudioFeed feed) => _feed = feed;

    public void Open()
    {
        // Must precede the audio start-up, during which ALSA does its searching.
        QuietenAlsa();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            return;
        }

        // Native code cannot hold a managed reference, so it gets this handle, which also keeps
        // the object alive until Dispose.
        _self = new GCHandle<SdlAudioDevice>(this);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = IAudioDevice.SampleRate };
        _stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Supply, GCHandle<SdlAudioDevice>.ToIntPtr(_self));
        if (_stream != null)
        {
            // A stream opened this way starts paused.
            SDL_ResumeAudioStreamDevice(_stream);
        }
    }

    public void Dispose()
    {
        // The stream goes first, since a callback after the handle is freed would look up a dead
        // handle.
        SDL_DestroyAudioStream(_stream);
        _stream = null;
        _self.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Supply(nint device, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        if (GCHandle<SdlAudioDevice>.FromIntPtr(device).Target._feed is not { } feed)
        {
            return;
        }

        var chunk = stackalloc float[ChunkSamples];
        // A request for 4800 bytes is 1200 samples, supplied as 512, 512 and 176.
        for (var left = bytesWanted / sizeof(float); left > 0; left -= ChunkSamples)
        {
            var count = Math.Min(left, ChunkSamples);
            feed.Read(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }

    // On a machine without a sound card, ALSA would fill the terminal with its search for one.
    private static void QuietenAlsa()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&IgnoreComplaint);
        }
    }

    [UnmanagedCallersOnly]
    private static void IgnoreComplaint()
    {
    }
}
