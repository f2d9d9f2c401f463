/*
 * Renders one layer's waveform as mono samples. Render sums the partials of each detuned voice,
 * then Shape runs the sum through drive, filters and envelope in a second pass. The options are
 * parsed when the object is built, so a bad number faults before any rendering. Render changes no
 * field, and filter state and random numbers belong to one call.
 */
namespace FiveBanners.Bake;

/// <summary>One oscillator with its envelope and filters: what every sound is finally made of.</summary>
internal sealed class Tone(ScoreLine line)
{
    public static readonly string[] Waves = ["sine", "saw", "square", "noise"];

    public static readonly string[] Options =
    [
        "partials", "damp", "attack", "decay", "sustain", "release", "slide", "bend", "vibrato", "tremolo", "detune",
        "low", "band", "high", "q", "drive",
    ];

    private const float Rate = Mixer.SampleRate;
    private const float VibratoHertz = 5.2f;
    private const float VibratoOnset = 0.4f;
    private const float FlatQ = 0.7f;

    private readonly string wave = line.Keyword;
    private readonly (float Ratio, float Level)[] partials = ParsePartials(line);
    private readonly float damp = line.Number("damp") ?? 0;
    private readonly float attack = line.Number("attack") ?? 0.004f;
    private readonly float? decay = line.Number("decay");
    private readonly float sustain = line.Number("sustain") ?? 0;
    private readonly float release = line.Number("release") ?? 0.02f;
    private readonly float? slide = line.Number("slide");
    private readonly float bend = line.Number("bend") ?? 0;
    private readonly float vibrato = line.Number("vibrato") ?? 0;
    private readonly float tremolo = line.Number("tremolo") ?? 0;
    private readonly float detune = line.Number("detune") ?? 0;
    private readonly Glide? low = line.Glide("low");
    private readonly Glide? band = line.Glide("band");
    private readonly Glide? high = line.Glide("high");
    private readonly float q = line.Number("q") ?? 1;
    private readonly float drive = line.Number("drive") ?? 0;

    public float[] Render(Glide pitch, float length, int seed)
    {
        // The release comes after the length, so the result is longer than the note itself.
        var samples = new float[(int)((length + release) * Rate)];
        // Equal seeds repeat the same noise and phases. The partials draw from this one generator
        // in turn, so their order affects the result.
        var noise = new Random(seed);
        // Detune is in cents, 1200 to the octave, and adds a voice on either side of the true
        // pitch.
        foreach (var cents in detune == 0 ? [0] : new[] { -detune, 0, detune })
            foreach (var (ratio, level) in partials)
                AddPartial(samples, pitch, length, ratio * MathF.Pow(2, cents / 1200), level, noise);
        // Three voices at 0.55 each can add up to 1.65 times a single one.
        Shape(samples, length, detune == 0 ? 1 : 0.55f);
        return samples;
    }

    private static (float, float)[] ParsePartials(ScoreLine line) =>
    [
        .. from partial in (line.Text("partials") ?? "1:1").Split(',')
           let fields = partial.Split(':')
           select (line.ParseNumber(fields[0]), line.ParseNumber(fields[^1])),
    ];

    // A ramp whose jump is rounded over one sample, which keeps its aliases out of hearing.
    private static float Saw(float phase, float step)
    {
        // Both sides of the jump are bent to meet at 0 instead of leaping from 1 to -1. With step
        // 0.01 and phase 0.005, edge is -0.5 and the result -0.74 instead of -0.99.
        var edge = phase < step ? phase / step - 1 : phase > 1 - step ? (phase - 1) / step + 1 : 0;
        return 2 * phase - 1 - edge * Math.Abs(edge);
    }

    private void AddPartial(float[] samples, Glide pitch, float length, float ratio, float level, Random noise)
    {
        // A tone above half the sample rate would fold back as a false lower one; noise has no
        // pitch to fold.
        if (wave != "noise" && pitch.From * ratio > Rate / 2) return;
        // Random starting phases keep detuned voices from all beginning in step.
        var phase = detune == 0 ? 0 : noise.NextSingle();
        // Higher partials die away sooner: with damp 2, ratio 3 falls by a factor of e^4 each
        // second, while ratio 1 or less does not fade.
        var fade = MathF.Exp(-damp * Math.Max(ratio - 1, 0) / Rate);
        for (var i = 0; i < samples.Length && level > 1e-4f; i++)
        {
            var step = HertzAt(pitch, i / Rate, length) * ratio / Rate;
            // The square is the difference of two saws half a cycle apart: at phase 0.25 that is
            // (-0.5 - 0.5) * 0.7 = -0.7.
            samples[i] += level * wave switch
            {
                "sine" => MathF.Sin(MathF.Tau * phase),
                "saw" => Saw(phase, step),
                "square" => (Saw(phase, step) - Saw((phase + 0.5f) % 1, step)) * 0.7f,
                _ => noise.NextSingle() * 2 - 1,
            };
            // Adding up steps, rather than multiplying time by frequency, keeps the wave
            // continuous while the pitch moves.
            phase = (phase + step) % 1;
            level *= fade;
        }
    }

    private float HertzAt(Glide pitch, float time, float length)
    {
        // Progress passes 1 during the release or after a short slide; Glide.At holds the final
        // pitch from there.
        var progress = time / (slide ?? length);
        if (bend == 0 && vibrato == 0) return pitch.At(progress);
        var wobble = vibrato * Math.Min(time / VibratoOnset, 1) * MathF.Sin(MathF.Tau * VibratoHertz * time);
        // Vibrato and bend are in semitones. A bend of 12 starts an octave high, is 6 semitones
        // high halfway and ends on the pitch.
        return pitch.At(progress) * MathF.Pow(2, (wobble + bend * Math.Max(1 - progress, 0)) / Notes.Octave);
    }

    private void Shape(float[] samples, float length, float level)
    {
        // Each filter carries its state from sample to sample, so the three cannot share one
        // instance.
        Filter lowPass = default, bandPass = default, highPass = default;
        for (var i = 0; i < samples.Length; i++)
        {
            var time = i / Rate;
            var progress = time / (slide ?? length);
            var sample = samples[i] * level;
            // Drive precedes the filters, so they also shape the overtones it adds. The envelope
            // comes last, so neither drive nor filter ringing can outlast its fall.
            if (drive > 0) sample = MathF.Tanh(sample * drive);
            if (low is { } l) sample = lowPass.Step(sample, l.At(progress), FlatQ).Low;
            if (band is { } b) sample = bandPass.Step(sample, b.At(progress), q).Band;
            if (high is { } h) sample = highPass.Step(sample, h.At(progress), FlatQ).High;
            samples[i] = sample * Envelope(time, length);
        }
    }

    private float Envelope(float time, float length)
    {
        // Squared below, this rises smoothly from 0 to 1 and passes 0.5 halfway through the
        // attack.
        var rise = MathF.Sin(Math.Min(time / attack, 1) * MathF.PI / 2);
        // Without a decay the level holds at 1 and sustain has no effect. Otherwise, one decay
        // time after the attack, about 37% of the way down to sustain remains: 0.68 for a sustain
        // of 0.5.
        var body = decay is { } d ? float.Lerp(sustain, 1, MathF.Exp(-Math.Max(time - attack, 0) / d)) : 1;
        // The fall starts at the note's length; squared, it is down to a quarter halfway through
        // the release.
        var fall = 1 - Math.Clamp((time - length) / release, 0, 1);
        // Tremolo swings the level between 1 and 0.2, starting at 1.
        var flutter = tremolo == 0 ? 1 : 0.6f + 0.4f * MathF.Cos(MathF.Tau * tremolo * time);
        return rise * rise * body * fall * fall * flutter;
    }
}
