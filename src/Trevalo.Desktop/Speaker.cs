/*
 * Opens a stereo float stream on the default playback device, and SDL calls back on its audio
 * thread for samples from the mixer. A null stream means no sound: pausing and disposal then do
 * nothing.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Trevalo.Desktop;

/// <summary>Feeds the mixer to the default audio device. Without a device the game is silent.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int Channels = 2;
    private const int ChunkSamples = 512 * Channels;

    private readonly SDL_AudioStream* stream;

    public Speaker()
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Channels, freq = AudioClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        if (stream == null)
            Log.Info($"No sound: {SDL_GetError()}");
        // SDL opens this stream paused, so nothing would be heard without this call.
        SetPaused(false);
    }

    public void SetPaused(bool paused)
    {
        if (stream != null)
            _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        if (stream != null)
            SDL_DestroyAudioStream(stream);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint user, SDL_AudioStream* stream, int bytesWanted, int totalBytes)
    {
        float* chunk = stackalloc float[ChunkSamples];
        // Only whole chunks of 4096 bytes are sent, so a request for 5000 gets two, and the stream
        // queues the 3192 left over; a request for zero mixes nothing.
        for (; bytesWanted > 0; bytesWanted -= ChunkSamples * sizeof(float))
        {
            Mixer.Mix(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
