using System.Runtime.InteropServices;

namespace FiveBanners.Engine;

/// <summary>
/// A sound: 16-bit samples at the mixer's rate, mono or interleaved stereo. A baked one stays in its file and is read
/// as it plays, so even a tune takes no time to load and no memory to keep.
/// </summary>
public sealed class AudioClip : IAsset<AudioClip>
{
    public const string Extension = ".wav";

    // The bake writes the plainest WAV there is, so the fields lie at fixed places.
    private const int HeaderSize = 44;
    private const int ChannelsOffset = 22;

    private readonly Stream wave;

    public AudioClip(short[] samples, int channels) : this(Encode(samples, channels)) { }

    private AudioClip(Stream wave)
    {
        this.wave = wave;
        wave.Position = ChannelsOffset;
        Channels = wave.ReadByte();
        FrameCount = (int)(wave.Length - HeaderSize) / sizeof(short) / Channels;
    }

    public int Channels { get; }

    public int FrameCount { get; }

    public float Seconds => (float)FrameCount / Mixer.SampleRate;

    public static AudioClip? Read(Assets assets, string path)
    {
        if (!assets.Has(path, Extension)) return null;
        const FileShare anyUse = FileShare.ReadWrite | FileShare.Delete;
        var file = assets.FileOf(path, Extension);
        return new(new FileStream(file, FileMode.Open, FileAccess.Read, anyUse, bufferSize: 0));
    }

    /// <summary>For one thread at a time. What the file no longer yields is silence.</summary>
    public void ReadSamples(int firstFrame, Span<short> samples)
    {
        try
        {
            wave.Position = HeaderSize + (long)firstFrame * Channels * sizeof(short);
            wave.ReadExactly(MemoryMarshal.AsBytes(samples));
        }
        catch (IOException)
        {
            samples.Clear();
        }
    }

    public void Write(Stream stream)
    {
        wave.Position = 0;
        wave.CopyTo(stream);
    }

    private static Stream Encode(short[] samples, int channels)
    {
        var data = MemoryMarshal.AsBytes(samples.AsSpan());
        var writer = new BinaryWriter(new MemoryStream(HeaderSize + data.Length));
        writer.Write("RIFF"u8);
        writer.Write(HeaderSize - 8 + data.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(16); // size of the format block
        writer.Write((short)1); // PCM
        writer.Write((short)channels);
        writer.Write(Mixer.SampleRate);
        writer.Write(Mixer.SampleRate * channels * sizeof(short));
        writer.Write((short)(channels * sizeof(short)));
        writer.Write((short)16); // bits per sample
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
        return writer.BaseStream;
    }
}
