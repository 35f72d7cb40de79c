using System.Text.Json.Serialization;

public enum AudioType { Sound, Music }

/// <summary>One named clip of the <see cref="AudioManager"/>, with its own channel.</summary>
public sealed class Audio
{
    public required string name;
    public AudioType audioType;
    public required AudioClip clip;
    public float volume = 1;
    public float pitch = 1;
    public bool loop;
    public AudioSource? source;
    public int id = -1;

    /// <summary>All clips are rendered equally loud; the volume says how far this one stands back.</summary>
    public static Audio Sound(string name, float volume, params IEnumerable<Tone> tones) => Sound(name, volume, default, tones);

    public static Audio Sound(string name, float volume, Echo echo, params IEnumerable<Tone> tones) =>
        new() { name = name, volume = volume, clip = AudioClip.Effect(echo, tones) };

    public static Audio Music(string name, float volume, Tune tune) =>
        new() { name = name, audioType = AudioType.Music, volume = volume, loop = true, clip = AudioClip.Music(tune) };
}

/// <summary>Names a clip.</summary>
public sealed record AudioLink(int id = 0, string name = "", bool state = false);

/// <summary>The catalogue of clip names, for editing tools.</summary>
public sealed record AudioLinker(List<AudioLink> audioLinks);

[JsonSerializable(typeof(AudioLinker))]
sealed partial class AudioJson : JsonSerializerContext;
