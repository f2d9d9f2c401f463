/*
 * Reads the mixer's output as plain samples. Music starts a looping source on a clip of constant
 * level, so that expected samples can be worked out by hand, and LeftChannel pulls the next frames
 * and keeps one channel of them. Each pull moves playback on, so the order and length of the pulls
 * are part of a test.
 */
namespace FiveBanners.Tests;

/// <summary>The samples that the mixer gives out.</summary>
public sealed class MixerTests : IDisposable
{
    private readonly BareWorld bare = new();

    public void Dispose() => bare.Dispose();

    [Fact]
    public void Sounds_add_up_at_their_volumes_and_only_a_loop_goes_on()
    {
        var music = Music(Level(0.5f, frames: 3), volume: 0.5f);
        music.PlayOneShot(Level(0.5f, frames: 2), volume: 0.5f);

        // The loop gives 0.5 × 0.5 = 0.25. The one-shot is scaled by its own volume and by the
        // source's, 0.5 × 0.5 × 0.5 = 0.125, and lasts two frames.
        Assert.Equal([0.375, 0.375, 0.25, 0.25, 0.25], LeftChannel(5).Select(sample => Math.Round(sample, 3)));

        music.Loop = false;
        Assert.Equal(0, LeftChannel(5)[^1]);
        Assert.False(music.IsPlaying);
    }

    [Fact]
    public void Stopping_fades_out_without_a_click()
    {
        Music(Level(0.8f, frames: 100)).Stop();
        var samples = LeftChannel(Mixer.SampleRate / 20);

        // The level before the stop is put in front, so that an abrupt first drop would be
        // measured too.
        Assert.InRange(samples.Prepend(0.8f).Zip(samples, (before, after) => before - after).Max(), 0, 0.01f);
        Assert.Equal(0, samples[^1]);
    }

    [Fact]
    public void A_storm_of_effects_neither_clips_nor_silences_the_music()
    {
        var music = Music(Level(0.5f, frames: 1000));
        LeftChannel(500);
        for (var i = 0; i < 100; i++) music.PlayOneShot(Level(0.9f, frames: 100));

        // Simply added up at full volume, the effects alone would come to 90.
        Assert.InRange(LeftChannel(100).Max(), 0.9f, 1);
        Assert.Equal(0.5, LeftChannel(Mixer.SampleRate)[^1], 3);
    }

    private static AudioClip Level(float level, int frames) =>
        new([.. Enumerable.Repeat((short)(level * short.MaxValue), frames)], channels: 1);

    private AudioSource Music(AudioClip clip, float volume = 1)
    {
        var source = bare.World.CreateNode("music").Add(new AudioSource { Clip = clip, Volume = volume, Loop = true });
        source.Play();
        return source;
    }

    private float[] LeftChannel(int frames)
    {
        var buffer = new float[frames * Mixer.Channels];
        bare.World.Mixer.Mix(buffer);
        return [.. buffer.Chunk(Mixer.Channels).Select(frame => frame[0])];
    }
}
