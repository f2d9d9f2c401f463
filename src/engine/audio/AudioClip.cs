using System.Runtime.InteropServices;

namespace FiveBanners.Engine;

/// <summary>A sound in memory: 16-bit samples at the mixer's rate, mono or interleaved stereo.</summary>
public sealed class AudioClip(short[] samples, int channels) : IAsset<AudioClip>
{
    public const string Extension = ".wav";

    // The bake writes the plainest WAV there is, so the fields lie at fixed places.
    private const int HeaderSize = 44;
    private const int ChannelsOffset = 22;

    public short[] Samples { get; } = samples;

    public int Channels { get; } = channels;

    public int FrameCount => Samples.Length / Channels;

    public float Seconds => (float)FrameCount / Mixer.SampleRate;

    public static AudioClip? Read(Assets assets, string path)
    {
        if (!assets.Has(path, Extension)) return null;
        using var file = File.OpenRead(assets.FileOf(path, Extension));
        Span<byte> header = stackalloc byte[HeaderSize];
        file.ReadExactly(header);
        var samples = new short[(file.Length - HeaderSize) / sizeof(short)];
        file.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
        return new AudioClip(samples, header[ChannelsOffset]);
    }

    public void Write(Stream stream)
    {
        var data = MemoryMarshal.AsBytes(Samples.AsSpan());
        var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        writer.Write(HeaderSize - 8 + data.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(16); // size of the format block
        writer.Write((short)1); // PCM
        writer.Write((short)Channels);
        writer.Write(Mixer.SampleRate);
        writer.Write(Mixer.SampleRate * Channels * sizeof(short));
        writer.Write((short)(Channels * sizeof(short)));
        writer.Write((short)16); // bits per sample
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
    }
}
