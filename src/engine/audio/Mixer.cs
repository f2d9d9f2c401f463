/*
 * Keeps a fixed set of voices, where a slot without a clip is free. Play fills a slot and Stop
 * only marks it; Mix then adds each voice to the buffer, frees those that have ended or faded out,
 * and limits the sum. The lock guards the voices, as Mix runs on another thread than the callers
 * of the rest.
 */
namespace FiveBanners.Engine;

/// <summary>Sums a world's sounds into one stereo stream, which the sound device pulls from its own thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 32000;
    public const int Channels = 2;

    private const int MostVoices = 24;
    private const int FramesPerRead = 1024;
    private const float Ceiling = 0.95f;

    // Per frame: a change of volume takes 10 ms, too slow to click; the limiter lets go over about 0.3 s.
    private const float VolumeStep = 100f / SampleRate;
    private const float LimiterRelease = 3f / SampleRate;

    private readonly Lock gate = new();
    private readonly Voice[] voices = new Voice[MostVoices];
    /// <summary>
    /// Kept between calls, so that the release goes on smoothly from one buffer to the next.
    /// </summary>
    private float limiterGain = 1;

    /// <summary>Overwrites the buffer with the next interleaved samples, none beyond full scale.</summary>
    public void Mix(Span<float> buffer)
    {
        buffer.Clear();
        lock (gate)
        {
            // By reference, since AddTo advances the voice or frees its slot in place; a copy
            // would lose that.
            foreach (ref var voice in voices.AsSpan())
                if (voice.Clip is not null) voice.AddTo(buffer);
        }

        Limit(buffer);
    }

    internal void Play(AudioSource source, AudioClip clip, float volume, bool isOneShot)
    {
        // An empty clip would make AddTo divide by zero when it wraps the frame.
        if (clip.FrameCount == 0) return;
        lock (gate)
        {
            voices[FreeOrOldest()] = new Voice
            {
                Source = source,
                Clip = clip,
                Volume = volume,
                Gain = volume * source.Volume,
                IsOneShot = isOneShot,
            };
        }
    }

    internal void Stop(AudioSource source, bool oneShotsToo)
    {
        lock (gate)
        {
            // The voice keeps its slot until Mix has faded it to zero, so a clip started right
            // after it overlaps the fade.
            foreach (ref var voice in voices.AsSpan())
                if (voice.Source == source && (oneShotsToo || !voice.IsOneShot)) voice.IsStopping = true;
        }
    }

    internal bool IsPlaying(AudioSource source)
    {
        lock (gate)
        {
            foreach (ref var voice in voices.AsSpan())
                if (voice.Source == source && !voice.IsOneShot && !voice.IsStopping) return true;
            return false;
        }
    }

    // With every voice taken, the one-shot that has played longest gives way; music does not.
    private int FreeOrOldest()
    {
        var (best, bestAge) = (0, -1);
        for (var i = 0; i < voices.Length; i++)
        {
            if (voices[i].Clip is null) return i;
            // A stopping voice goes first, as it is about to end anyway. Without one, any one-shot
            // beats -1, even at frame 0; if there is none either, slot 0 is taken.
            var age = voices[i].IsStopping ? int.MaxValue : voices[i].IsOneShot ? voices[i].Frame : -1;
            if (age > bestAge) (best, bestAge) = (i, age);
        }

        return best;
    }

    private void Limit(Span<float> buffer)
    {
        for (var i = 0; i + 1 < buffer.Length; i += Channels)
        {
            var peak = Math.Max(Math.Abs(buffer[i]), Math.Abs(buffer[i + 1]));
            // The release comes before the check, so the raised gain is still held to the ceiling.
            // A peak of 1.9 cuts it to 0.5 at once, for both sides alike, which keeps the stereo
            // balance.
            limiterGain = Math.Min(1, limiterGain + LimiterRelease);
            if (peak * limiterGain > Ceiling) limiterGain = Ceiling / peak;
            buffer[i] *= limiterGain;
            buffer[i + 1] *= limiterGain;
        }
    }

    /// <summary>One clip that is sounding.</summary>
    private struct Voice
    {
        public AudioSource? Source;
        public AudioClip? Clip;
        public float Volume;
        public float Gain;
        /// <summary>
        /// The next frame to read, below the clip's frame count; for a one-shot it also serves as
        /// its age.
        /// </summary>
        public int Frame;
        public bool IsOneShot;
        public bool IsStopping;

        public void AddTo(Span<float> buffer)
        {
            var (clip, loops) = (Clip!, !IsOneShot && Source!.Loop);
            Span<short> samples = stackalloc short[FramesPerRead * clip.Channels];
            while (buffer.Length >= Channels)
            {
                // Stops at the clip's end too. For 2048 frames of a looping clip of 1500, the
                // passes take 1024, 476 and, from the start again, 548.
                var frames = Math.Min(Math.Min(buffer.Length / Channels, FramesPerRead), clip.FrameCount - Frame);
                clip.ReadSamples(Frame, samples[..(frames * clip.Channels)]);
                Add(samples, clip.Channels, buffer[..(frames * Channels)]);
                buffer = buffer[(frames * Channels)..];

                Frame = (Frame + frames) % clip.FrameCount;
                // Zero means that the end was just reached, as a pass takes at least one frame and
                // never goes past it.
                if (Frame > 0 || loops) continue;
                this = default;
                return;
            }

            // The last step of a fade is the exact remainder, so the gain does reach zero.
            if (IsStopping && Gain == 0) this = default;
        }

        private void Add(ReadOnlySpan<short> samples, int channels, Span<float> buffer)
        {
            var goal = IsStopping ? 0 : Volume * Source!.Volume;
            for (var frame = 0; frame < buffer.Length / Channels; frame++)
            {
                Gain += Math.Clamp(goal - Gain, -VolumeStep, VolumeStep);
                buffer[frame * Channels] += samples[frame * channels] * Gain / short.MaxValue;
                // For mono this is the same sample as on the left, for stereo the second one.
                buffer[frame * Channels + 1] += samples[frame * channels + channels - 1] * Gain / short.MaxValue;
            }
        }
    }
}
