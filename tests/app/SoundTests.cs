namespace Shell.Tests;

public class SoundTests
{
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
}
