using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>Feeds the mixer to the sound device. Without a device the app runs silently, its clips still starting and ending on time.</summary>
sealed unsafe class SdlSpeaker : IDisposable
{
    const int BLOCK = 512;

    readonly Mixer mixer;
    readonly SDL_AudioStream* stream;
    GCHandle<Mixer> handle;

    public SdlSpeaker(Mixer mixer)
    {
        this.mixer = mixer;
        handle = new(mixer);
        QuietenAlsa();
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = AudioClip.SAMPLE_RATE };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(handle));

        mixer.IsHeard = stream is not null && SDL_ResumeAudioStreamDevice(stream);
        if (!mixer.IsHeard)
            Log.Warning($"No sound: {SDL_GetError()}");
    }

    /// <summary>Called once a frame.</summary>
    public void Advance()
    {
        if (!mixer.IsHeard)
            mixer.Skip(Clock.STEP);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        handle.Dispose();
    }

    /// <summary>On a machine without a sound card, ALSA would fill the terminal with its search for one.</summary>
    static void QuietenAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var block = stackalloc float[BLOCK];
        for (var wanted = bytesWanted / sizeof(float); wanted > 0; wanted -= BLOCK)
        {
            var count = Math.Min(wanted, BLOCK);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Read(new(block, count));
            SDL_PutAudioStreamData(stream, (nint)block, count * sizeof(float));
        }
    }
}
