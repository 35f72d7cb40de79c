using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>
/// Feeds the mixer to the sound device. After a while of silence the device is let go, so that its thread no longer wakes,
/// and taken again by the next clip. Without a device the app runs silently, its clips still starting and ending on time.
/// </summary>
sealed unsafe class SdlSpeaker : IDisposable
{
    const int BLOCK = 512;

    /// <summary>Long enough that a burst of clips, or a pause between notes, keeps the device.</summary>
    const int SILENT_FRAMES_BEFORE_LETTING_GO = 2 * Clock.FRAMES_PER_SECOND;

    readonly Mixer mixer;
    GCHandle<Mixer> handle;
    SDL_AudioStream* stream;
    int silentFrames;

    public SdlSpeaker(Mixer mixer)
    {
        this.mixer = mixer;
        handle = new(mixer);
        QuietenAlsa();
        mixer.IsHeard = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) && Open();
        if (!mixer.IsHeard)
            Log.Warning($"No sound: {SDL_GetError()}");
    }

    /// <summary>Called once a frame, after the clips of the frame have started.</summary>
    public void Advance()
    {
        if (!mixer.IsHeard)
        {
            mixer.Skip(Clock.STEP);
            return;
        }

        silentFrames = mixer.IsSilent ? silentFrames + 1 : 0;
        if (silentFrames == 0 && stream is null && !Open())
        {
            Log.Warning($"No sound: {SDL_GetError()}");
            mixer.IsHeard = false;
        }
        else if (silentFrames > SILENT_FRAMES_BEFORE_LETTING_GO && stream is not null)
        {
            Close();
        }
    }

    public void Dispose()
    {
        Close();
        handle.Dispose();
    }

    bool Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = AudioClip.SAMPLE_RATE };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(handle));
        var isOpen = stream is not null && SDL_ResumeAudioStreamDevice(stream);
        return isOpen;
    }

    void Close()
    {
        SDL_DestroyAudioStream(stream);
        stream = null;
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
