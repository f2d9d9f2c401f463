namespace FiveBanners.Bake;

/// <summary>Operations on whole channels of samples.</summary>
internal static class Signal
{
    private const float HighestPeak = 0.85f;
    private const float Inaudible = 0.002f;

    public static int Frames(double seconds) => (int)Math.Round(seconds * Mixer.SampleRate);

    /// <summary>What runs past the end comes in at the start, which is what makes a loop seamless.</summary>
    public static void Add(float[] mix, float[] samples, int offset, float gain)
    {
        for (var i = 0; i < samples.Length; i++) mix[(offset + i) % mix.Length] += samples[i] * gain;
    }

    public static float[] WithoutSilentTail(float[] samples)
    {
        var floor = samples.Max(Math.Abs) * Inaudible;
        return samples[..(Array.FindLastIndex(samples, sample => Math.Abs(sample) > floor) + 1)];
    }

    /// <summary>Brings the channels' loudest stretch of that length to the level, short of clipping.</summary>
    public static AudioClip ToClip(float[][] channels, float decibels, double stretchSeconds)
    {
        var loudness = channels.Max(channel => Loudest(channel, Frames(stretchSeconds)));
        var peak = channels.Max(channel => channel.Max(Math.Abs));
        var gain = Math.Min(MathF.Pow(10, decibels / 20) / loudness, HighestPeak / peak) * short.MaxValue;

        var samples = new short[channels[0].Length * channels.Length];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (short)MathF.Round(channels[i % channels.Length][i / channels.Length] * gain);
        return new AudioClip(samples, channels.Length);
    }

    private static float Loudest(float[] samples, int stretch)
    {
        double energy = 0, most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i >= stretch ? samples[i - stretch] * samples[i - stretch] : 0);
            most = Math.Max(most, energy);
        }

        return (float)Math.Sqrt(most / stretch);
    }
}
