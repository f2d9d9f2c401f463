/*
 * Measures the baked clips in the installed assets and checks that mistakes in tune sources are
 * reported. The clip tests list a folder, decode the samples and test loudness, peaks and edges;
 * whatever loops must also pass AssertSeamless. The last test writes a small source folder of its
 * own and runs the audio step on it.
 */
namespace FiveBanners.Tests;

/// <summary>The baked sounds and tunes, and the faults of their sources.</summary>
public class AudioTests
{
    /// <summary>The interface sounds that the game plays in a loop.</summary>
    private static readonly string[] Loops = ["SfxUi__Gotcha_Loop"];

    [Fact]
    public void Every_tune_is_long_evenly_loud_and_loops_without_a_click_or_a_gap()
    {
        var tunes = Clips("BGM");
        Assert.Equal(7, tunes.Count);
        Assert.All(tunes, tune =>
        {
            Assert.InRange(tune.Seconds, 40, 120);
            Assert.InRange(Decibels(LeftOf(tune)), -25, -20);
            AssertSeamless(tune);
        });
    }

    [Fact]
    public void No_sound_is_faint_clips_or_starts_or_ends_on_a_click()
    {
        // Loops are left out because they may start and end away from zero; their seam is judged
        // instead.
        var sounds = Clips("Sfx").Concat(Clips("UI", except: Loops)).ToList();
        Assert.NotEmpty(sounds);
        Assert.All(sounds.Select(SamplesOf), samples =>
        {
            // The cast to int matters: the absolute value of the lowest short does not fit in a
            // short and would throw.
            Assert.InRange(samples.Max(sample => Math.Abs((int)sample)), 2000, 30000);
            Assert.InRange(samples[0], -100, 100);
            Assert.InRange(samples[^1], -100, 100);
        });
    }

    [Fact]
    public void A_looping_interface_sound_goes_round_without_a_click_or_a_gap()
    {
        Assert.All(Loops, name => AssertSeamless(AudioClip.Read(Installation.Assets, $"Audio/UI/{name}")!));
    }

    /// <summary>
    /// In the first row the lengths before the bar line add up to 4 + 3 = 7, while the next bar has
    /// 8.
    /// </summary>
    [Theory]
    [InlineData("  beep C4:4 D4:3 | E4:8", "bar 1")]
    [InlineData("  beep C4:4 H4:4", "'H4' is no note")]
    [InlineData("  drum x:8", "no part 'drum'")]
    [InlineData("  chords Cx", "'Cx' is no chord")]
    public void A_slip_in_a_tune_is_reported_with_its_line(string line, string reason)
    {
        using var folder = new TemporaryFolder();
        var audio = Directory.CreateDirectory(folder.PathOf("audio")).FullName;
        File.WriteAllLines(Path.Combine(audio, "a.patches"), ["patch beep", "  sine"]);
        // The faulty line is the fifth, which is the line number expected below.
        string[] tune = ["tune T", "part beep", "section a", "  chords C", line, "order a"];
        File.WriteAllLines(Path.Combine(audio, "a.tune"), tune);

        var error = Record.Exception(() => new AudioStep().Run(new BakeContext(folder.Path, folder.Path)));

        // The step may throw the fault wrapped in another exception, so the innermost one is
        // examined.
        var fault = Assert.IsType<ContentException>(error?.GetBaseException());
        Assert.Equal(5, fault.Line);
        Assert.Contains(reason, fault.Reason);
    }

    /// <summary>The step across the seam is no larger than the steps beside it, and the end is not silent.</summary>
    private static void AssertSeamless(AudioClip clip)
    {
        var left = LeftOf(clip);
        var twentieth = Mixer.SampleRate / 20;
        // The last 50 ms followed by the first 50 ms, as a loop plays them. The step at index
        // twentieth - 1 leads from the final sample to the first one; it is compared with the
        // largest step before it.
        short[] seam = [.. left[^twentieth..], .. left[..twentieth]];
        var steps = seam.Zip(seam.Skip(1), (a, b) => Math.Abs(a - b)).ToList();

        Assert.InRange(steps[twentieth - 1], 0, steps.Take(twentieth - 1).Max());
        Assert.InRange(Decibels(left[^twentieth..]), -55, 0);
    }

    private static short[] LeftOf(AudioClip clip) =>
        [.. SamplesOf(clip).Where((_, i) => i % clip.Channels == 0)];

    /// <summary>
    /// Without an exception list the test yields null, which is not true, so each file is kept.
    /// </summary>
    private static List<AudioClip> Clips(string kind, string[]? except = null) =>
    [
        .. from file in Directory.GetFiles(Path.Combine(Installation.Assets.Folder, "Audio", kind))
           let name = Path.GetFileNameWithoutExtension(file)
           where except?.Contains(name) != true
           select AudioClip.Read(Installation.Assets, $"Audio/{kind}/{name}")!,
    ];

    private static short[] SamplesOf(AudioClip clip)
    {
        var samples = new short[clip.FrameCount * clip.Channels];
        clip.ReadSamples(0, samples);
        return samples;
    }

    /// <summary>
    /// Mean power against full scale, which is 0 dB: a steady half-scale signal gives 10 ·
    /// log10(0.25), about -6 dB. Pure silence gives minus infinity and so fails any range used
    /// here.
    /// </summary>
    private static double Decibels(short[] samples) =>
        10 * Math.Log10(samples.Average(sample => Math.Pow((double)sample / short.MaxValue, 2)));
}
