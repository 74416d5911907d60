/*
 * Feeds stereo float samples from a Mixer to SDL's default playback device. TryOpen creates the
 * stream, Play names the mixer and starts the device, and from then on SDL calls Pull on its own
 * thread, which finds the Speaker through a GCHandle and lets Feed fill the stream. The mixer
 * field is shared between the two threads, and a null there means that nothing is rendered.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zemble.Desktop;

/// <summary>The audio device. SDL's audio thread pulls from the mixer as it needs more.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int BlockFrames = 256;

    /// <summary>
    /// Two floats for each frame, left and right: 512 floats or 2,048 bytes. Feed reuses it, so the
    /// audio thread allocates no buffer of its own.
    /// </summary>
    private readonly float[] block = new float[2 * BlockFrames];
    private readonly ILogSink log;
    /// <summary>
    /// Native code can hold only a number, so this handle stands for the object and also keeps it
    /// from being collected while SDL may call back.
    /// </summary>
    private readonly GCHandle<Speaker> self;
    private readonly SDL_AudioStream* stream;
    private Mixer? mixer;

    private Speaker(ILogSink log)
    {
        this.log = log;
        self = new GCHandle<Speaker>(this);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Pull, GCHandle<Speaker>.ToIntPtr(self));
        }
    }

    /// <summary>Null when there is no device, which means silence.</summary>
    public static Speaker? TryOpen(ILogSink log)
    {
        var speaker = new Speaker(log);
        if (speaker.stream != null) return speaker;
        log.Write(LogLevel.Warning, $"Playing without sound: {SDL_GetError()}");
        speaker.Dispose();
        return null;
    }

    public void Play(Mixer source)
    {
        // The device opens paused. The mixer is set before it resumes, so the first pulls already
        // find one.
        mixer = source;
        SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // Destroying the stream ends the callbacks, so it must come before the handle they look up
        // is freed.
        if (stream != null) SDL_DestroyAudioStream(stream);
        self.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Pull(nint self, SDL_AudioStream* stream, int bytesWanted, int bytesInAll) =>
        GCHandle<Speaker>.FromIntPtr(self).Target.Feed(bytesWanted);

    private void Feed(int bytesWanted)
    {
        try
        {
            // Whole blocks are rendered until the request is covered: 3,000 bytes wanted takes two
            // blocks, 4,096 bytes, and the stream keeps the surplus for later.
            for (var bytes = block.Length * sizeof(float); bytesWanted > 0 && mixer != null; bytesWanted -= bytes)
            {
                mixer.Render(block);
                fixed (float* samples = block) SDL_PutAudioStreamData(stream, (nint)samples, bytes);
            }
        }
        catch (Exception fault)
        {
            // An exception that reached SDL's thread would end the process.
            log.Write(LogLevel.Error, $"Sound has stopped: {fault.Message}");
            // Ends the loop and makes later pulls return at once, so the fault is logged once and
            // the game plays on in silence.
            mixer = null;
        }
    }
}
