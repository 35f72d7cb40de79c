/*
 * Checks sound by pulling samples out of the mixer, so play moves on as far as Listen reads. The
 * tests share one steady beep a second long, which each has to prepare before playing it.
 */
namespace Engine.Tests;

public class AudioTests : Stage
{
    const int A4 = 440;

    static readonly AudioClip Beep = AudioClip.Effect(new Tone(Timbre.Sine with { Decay = 0 }, "A4", 1));

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public async Task A_note_sounds_at_its_pitch_times_that_of_its_source(int pitch)
    {
        await Beep.Prepare();
        new AudioSource(Beep) { Pitch = pitch }.In(World).Play();

        var heard = Listen(0.25f);

        // Each upward crossing of zero is one cycle: a quarter second at 440 Hz holds 110, and at
        // pitch 2 it holds 220.
        Assert.Equal(A4 * pitch / 4, heard.Zip(heard.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0), tolerance: 1.5);
    }

    [Fact]
    public async Task A_pile_of_sounds_does_not_clip_and_a_paused_source_is_silent_until_it_goes_on()
    {
        await Beep.Prepare();
        var source = new AudioSource(Beep).In(World);
        for (var i = 0; i < 20; i++)
            source.PlayOneShot(Beep);
        // Twenty beeps would add up far past 1, so the mix must be held just under it without
        // going quiet.
        Assert.InRange(Listen(0.2f).Max(), 0.9f, 0.995f);

        source.Pause();
        // This is longer than the beep, so a source that ran on while paused would have nothing
        // left to resume.
        Listen(2);
        Assert.Equal(0, Listen(0.1f).Max());
        source.Resume();
        Assert.True(Listen(0.1f).Max() > 0.5f);
    }

    [Fact]
    public async Task A_source_tells_how_far_its_play_is_and_goes_on_from_where_it_is_put()
    {
        await Beep.Prepare();
        var source = new AudioSource(Beep).In(World);
        Assert.Equal(0, source.Time);

        source.Play();
        Listen(0.25f);
        Assert.Equal(0.25f, source.Time, tolerance: 0.01f);

        source.Time = 0.9f;
        Assert.Equal(0.9f, source.Time, tolerance: 0.01f);
        Listen(0.05f);
        Assert.Equal(0.95f, source.Time, tolerance: 0.01f);
        // Another 0.1 from 0.95 passes the end of the beep at 1 second.
        Listen(0.1f);
        Assert.False(source.IsPlaying);
    }

    static float[] Listen(float seconds)
    {
        var samples = new float[(int)(seconds * AudioClip.SAMPLE_RATE)];
        App.Current.Mixer.Read(samples);
        return samples;
    }
}
