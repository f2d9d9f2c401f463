namespace FiveBanners.Bake;

/// <summary>Reverberation: damped echoes side by side, smeared by all-pass stages.</summary>
internal static class Room
{
    /// <summary>Seconds until an echo has died away.</summary>
    public const double Tail = 2;

    private const float Feedback = 0.8f;
    private const float Damping = 0.35f;
    private const float Smear = 0.5f;
    private const float EchoGain = 0.12f;
    private const int SideSpread = 19;

    // In samples; primes, so that no two echoes keep falling together.
    private static readonly int[] EchoDelays = [811, 863, 929, 983, 1033, 1087, 1129, 1181];
    private static readonly int[] SmearDelays = [401, 317, 251, 163];

    /// <summary>The channel is taken as a loop: the echo of its end sounds over its start.</summary>
    public static void Apply(float[] channel, float amount, int side = 0)
    {
        var lead = Math.Min(Signal.Frames(Tail), channel.Length);
        float[] dry = [.. channel[^lead..], .. channel];
        var wet = new float[dry.Length];
        foreach (var delay in EchoDelays) AddEcho(dry, wet, delay + side * SideSpread);
        foreach (var delay in SmearDelays) Diffuse(wet, delay + side * SideSpread);
        for (var i = 0; i < channel.Length; i++) channel[i] += wet[lead + i] * amount;
    }

    private static void AddEcho(float[] dry, float[] wet, int delay)
    {
        var line = new float[delay];
        var damped = 0f;
        for (var i = 0; i < dry.Length; i++)
        {
            var echo = line[i % delay];
            damped = float.Lerp(echo, damped, Damping);
            line[i % delay] = dry[i] + damped * Feedback;
            wet[i] += echo * EchoGain;
        }
    }

    private static void Diffuse(float[] samples, int delay)
    {
        var line = new float[delay];
        for (var i = 0; i < samples.Length; i++)
        {
            var delayed = line[i % delay];
            line[i % delay] = samples[i] + delayed * Smear;
            samples[i] = delayed - line[i % delay] * Smear;
        }
    }
}
