extern alias WaterSort;

using System.Text.RegularExpressions;
using Dormant = WaterSort::Watersort;
using SFX = WaterSort::SFX;

namespace Shell.Tests;

public partial class SoundTests
{
    /// <summary>Loudness is the loudest stretch this long, as the synthesiser judges it.</summary>
    const int LOUDNESS_WINDOW = AudioClip.SAMPLE_RATE / 8;

    /// <summary>In dB of full scale, as heard at the clip's own volume.</summary>
    const double LOUDEST_EFFECT = -15, QUIETEST_EFFECT = -27;

    /// <summary>The music, over its whole loop at its own volume, stays within this many dB of the middle of the band, and well under the effects.</summary>
    const double MUSIC_LOUDNESS = -29, MUSIC_SPREAD = 2.5, MUSIC_UNDER_EFFECTS = 6;

    public static TheoryData<GameIndex> Games => [.. Enum.GetValues<GameIndex>()];

    [Theory]
    [MemberData(nameof(Games))]
    public async Task Every_clip_is_heard_does_not_clip_and_ends_or_joins_without_a_click(GameIndex game)
    {
        List<AudioClip> clips;
        List<Audio> named;
        using (var app = TestApp.Start(game))
        {
            clips = [.. Scenes.Root.FindAll<AudioSource>(includeInactive: true).Select(source => source.Clip).OfType<AudioClip>().Distinct()];
            named = [.. AudioManager.Instance.audios];
        }

        Assert.Distinct(named.Select(audio => audio.name));
        foreach (var (clip, samples) in clips.Zip(await Task.WhenAll(clips.Select(clip => clip.Prepare()))))
        {
            var name = named.Find(audio => audio.clip == clip)?.name;
            var peak = samples.Max(sample => Math.Abs((int)sample)) / (float)short.MaxValue;
            Assert.True(peak is > 0.1f and < 0.99f, $"{name} peaks at {peak}");

            // From its last sample back to its first is a step like those around it.
            short[] seam = [.. samples[^200..], .. samples[..200]];
            var steps = seam.Zip(seam[1..], (from, to) => Math.Abs(to - from)).ToList();
            Assert.True(steps[199] <= steps.Where((_, i) => i != 199).Max() + 100, $"{name} clicks");
        }
    }

    /// <summary>A name that the code plays but no clip has is silence where a sound was meant.</summary>
    [Theory]
    [MemberData(nameof(Games))]
    public void Every_name_that_the_code_plays_is_a_clip(GameIndex game)
    {
        List<string> names;
        using (var app = TestApp.Start(game))
            names = [.. AudioManager.Instance.audios.Select(audio => audio.name)];

        var played = PlayedNames(game).ToList();
        Assert.NotEmpty(played);
        foreach (var (name, isPrefix, place) in played)
            Assert.True(isPrefix ? names.Any(clip => clip.StartsWith(name, StringComparison.Ordinal)) : names.Contains(name), $"{place} plays {name}, which is no clip");
    }

    [Fact]
    public void Every_key_of_its_own_table_that_water_sort_plays_has_a_clip()
    {
        var table = Dormant.SoundManager.Build().soundTable;
        var keys = Sources(GameIndex.WaterSort)
            .Where(file => !file.EndsWith("SoundManager.cs", StringComparison.Ordinal) || file.Contains("Dormant", StringComparison.Ordinal))
            .SelectMany(file => TableKey().Matches(File.ReadAllText(file)).Select(match => match.Groups[1].Value))
            .Distinct().ToList();

        Assert.NotEmpty(keys);
        Assert.All(keys, key => Assert.True(table.GetClip(Enum.Parse<SFX>(key)) is not null, $"{key} has no clip"));
    }

    /// <summary>
    /// Effects are heard at about one loudness, the biggest moments a few dB above the smallest taps; the music sits
    /// well under them and each game's as loud as the others'. Each is judged at its own volume.
    /// </summary>
    [Theory]
    [MemberData(nameof(Games))]
    public async Task Effects_and_music_are_about_as_loud_as_those_of_other_games(GameIndex game)
    {
        List<Audio> named;
        using (var app = TestApp.Start(game))
            named = [.. AudioManager.Instance.audios];

        var heard = new List<(Audio Audio, double Loudest, double Overall)>();
        foreach (var audio in named)
        {
            var samples = await audio.clip.Prepare();
            heard.Add((audio, Decibels(Loudest(samples) * audio.volume), Decibels(Overall(samples) * audio.volume)));
        }

        var effects = heard.Where(clip => !clip.Audio.loop).ToList();
        Assert.All(effects, clip => Assert.True(clip.Loudest is > QUIETEST_EFFECT and < LOUDEST_EFFECT, $"{clip.Audio.name} is heard at {clip.Loudest:0.0} dB"));

        var middle = effects.Select(clip => clip.Loudest).Order().ElementAt(effects.Count / 2);
        foreach (var music in heard.Where(clip => clip.Audio.audioType == AudioType.Music))
        {
            Assert.True(Math.Abs(music.Overall - MUSIC_LOUDNESS) < MUSIC_SPREAD, $"{music.Audio.name} is heard at {music.Overall:0.0} dB");
            Assert.True(middle - music.Overall > MUSIC_UNDER_EFFECTS, $"{music.Audio.name} at {music.Overall:0.0} dB is not under the effects at {middle:0.0} dB");
        }
    }

    /// <summary>The calls that name a clip, in the shell for the front page and in a game's own folder: each literal name, or the start of a name that is put together.</summary>
    static IEnumerable<(string Name, bool IsPrefix, string Place)> PlayedNames(GameIndex game)
    {
        foreach (var file in Sources(game))
        {
            var text = File.ReadAllText(file);
            foreach (Match call in PlayCall().Matches(text))
            {
                var argument = FirstArgument(text, call.Index + call.Length);
                var place = $"{Path.GetFileName(file)}:{text[..call.Index].Count(c => c == '\n') + 1}";
                if (PutTogether().Match(argument) is { Success: true } start)
                    yield return (start.Groups[1].Value, true, place);
                else
                {
                    foreach (Match literal in Literal().Matches(argument))
                        yield return (literal.Groups[1].Value, false, place);
                }
            }
        }
    }

    /// <summary>The text up to the comma or bracket that closes the first argument.</summary>
    static string FirstArgument(string text, int from)
    {
        var depth = 0;
        for (var i = from; i < text.Length; i++)
        {
            depth += text[i] switch { '(' => 1, ')' => -1, _ => 0 };
            if (depth < 0 || (depth == 0 && text[i] == ','))
                return text[from..i];
        }

        return text[from..];
    }

    static IEnumerable<string> Sources(GameIndex game)
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!Directory.Exists(Path.Combine(root.FullName, "src", "games")))
            root = root.Parent ?? throw new DirectoryNotFoundException("The sources are not above the tests.");

        var src = Path.Combine(root.FullName, "src");
        string[] folders = game == GameIndex.Home
            ? [Path.Combine(src, "app"), Path.Combine(src, "desktop")]
            : [Directory.GetDirectories(Path.Combine(src, "games")).Single(folder => game.ToString().StartsWith(Path.GetFileName(folder), StringComparison.OrdinalIgnoreCase))];
        return folders.SelectMany(folder => Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories));
    }

    static double Loudest(short[] samples)
    {
        double energy = 0, loudest = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            energy += Square(samples[i]) - (i < LOUDNESS_WINDOW ? 0 : Square(samples[i - LOUDNESS_WINDOW]));
            loudest = Math.Max(loudest, energy);
        }

        return Math.Sqrt(loudest / Math.Min(LOUDNESS_WINDOW, samples.Length));
    }

    static double Overall(short[] samples) => Math.Sqrt(samples.Sum(sample => Square(sample)) / samples.Length);

    static double Square(short sample) => Math.Pow(sample / (double)short.MaxValue, 2);

    static double Decibels(double level) => 20 * Math.Log10(level);

    [GeneratedRegex(@"AudioManager\.Instance\.(?:Play|Stop|ChangeVolume)\(")]
    private static partial Regex PlayCall();

    [GeneratedRegex("^\\s*\\$?\"(\\w+)(?:\\{|\"\\s*\\+)")]
    private static partial Regex PutTogether();

    [GeneratedRegex("\"(\\w+)\"")]
    private static partial Regex Literal();

    [GeneratedRegex(@"SFX\.(\w+)")]
    private static partial Regex TableKey();
}
