using System.Buffers;
using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.InteropServices;

namespace FiveBanners.Desktop;

/// <summary>
/// Reads the baker's kind of picture file, 8-bit RGBA rows without interlacing or a colour profile, a band of rows at a
/// time, premultiplied in the renderer's order. The pixels come out as the toolkit's decoder gives them.
/// </summary>
internal static class PngRows
{
    private const int BytesPerPixel = 4;
    private const int HeaderBytes = 13;
    private const int BitDepth = 8;
    private const int RedGreenBlueAlpha = 6;

    private static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0d, 0x0a, 0x1a, 0x0a];

    /// <summary>Rows from the top one given, handed on before the next band is read.</summary>
    public delegate void Band(int top, int rows, Span<uint> pixels);

    /// <summary>False, having handed on nothing, for a file of another kind, which the toolkit then reads whole.</summary>
    /// <exception cref="PlatformException">The file is damaged, or of another size.</exception>
    public static bool TryRead(string file, int width, int height, PixelBuffer buffer, int pixelsInBand, Band take)
    {
        try
        {
            // Unbuffered: the decompressor reads in large pieces of its own.
            using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
            if (!IsPlainRgba(stream, file, width, height)) return false;
            using var rows = new ZLibStream(new ImageData(stream), CompressionMode.Decompress);
            ReadRows(rows, width, height, buffer, pixelsInBand, take);
            return true;
        }
        catch (Exception fault) when (fault is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            throw new PlatformException($"Cannot read the picture {file}.");
        }
    }

    private static void ReadRows(Stream rows, int width, int height, PixelBuffer buffer, int pixelsInBand, Band take)
    {
        var stride = width * BytesPerPixel;
        // The row above starts as zeros, as the format has it.
        var (rented, other) = (ArrayPool<byte>.Shared.Rent(stride), ArrayPool<byte>.Shared.Rent(stride));
        try
        {
            var above = rented.AsSpan(0, stride);
            var row = other.AsSpan(0, stride);
            above.Clear();
            var rowsInBand = Math.Clamp(pixelsInBand / width, 1, height);
            Span<byte> filter = stackalloc byte[1];
            for (var top = 0; top < height; top += rowsInBand)
            {
                var count = Math.Min(rowsInBand, height - top);
                var pixels = buffer.Take(count * width);
                for (var y = 0; y < count; y++)
                {
                    rows.ReadExactly(filter);
                    rows.ReadExactly(row);
                    Unfilter(filter[0], row, above);
                    Premultiply(row, pixels.Slice(y * width, width));
                    var swap = above;
                    above = row;
                    row = swap;
                }

                take(top, count, pixels);
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(rented);
            ArrayPool<byte>.Shared.Return(other);
        }
    }

    /// <summary>Reads up to the first image data, and tells whether the picture is of the one kind read here.</summary>
    private static bool IsPlainRgba(Stream stream, string file, int width, int height)
    {
        Span<byte> start = stackalloc byte[8 + 8 + HeaderBytes + 4];
        if (stream.ReadAtLeast(start, start.Length, throwOnEndOfStream: false) < start.Length ||
            !start[..8].SequenceEqual(Signature) || !start[12..16].SequenceEqual("IHDR"u8))
            return false;
        var header = start[16..];
        if (BinaryPrimitives.ReadInt32BigEndian(header) != width ||
            BinaryPrimitives.ReadInt32BigEndian(header[4..]) != height)
            throw new InvalidDataException($"The picture {file} is not of the size its atlas gives.");
        // Compression and filter method 0, and no interlacing.
        return header[8] == BitDepth && header[9] == RedGreenBlueAlpha && header[10] == 0 && header[11] == 0 &&
               header[12] == 0 && HasNoColourProfile(stream);
    }

    /// <summary>
    /// Skips the chunks before the image data. Gamma, primaries or a profile would have the toolkit convert colours.
    /// </summary>
    private static bool HasNoColourProfile(Stream stream)
    {
        Span<byte> chunk = stackalloc byte[8];
        while (stream.ReadAtLeast(chunk, chunk.Length, throwOnEndOfStream: false) == chunk.Length)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(chunk);
            var type = chunk[4..];
            if (type.SequenceEqual("IDAT"u8))
            {
                stream.Seek(-chunk.Length, SeekOrigin.Current);
                return true;
            }

            if (type.SequenceEqual("gAMA"u8) || type.SequenceEqual("cHRM"u8) || type.SequenceEqual("iCCP"u8) ||
                type.SequenceEqual("PLTE"u8) || length < 0)
                return false;
            stream.Seek((long)length + 4, SeekOrigin.Current);
        }

        return false;
    }

    private static void Unfilter(byte filter, Span<byte> row, ReadOnlySpan<byte> above)
    {
        switch (filter)
        {
            case 0:
                break;
            case 1:
                for (var i = BytesPerPixel; i < row.Length; i++) row[i] += row[i - BytesPerPixel];
                break;
            case 2:
                AddAbove(row, above);
                break;
            case 3:
                for (var i = 0; i < row.Length; i++)
                    row[i] += (byte)(((i >= BytesPerPixel ? row[i - BytesPerPixel] : 0) + above[i]) >> 1);
                break;
            case 4:
                for (var i = 0; i < row.Length; i++)
                {
                    var (left, upperLeft) = i >= BytesPerPixel
                        ? (row[i - BytesPerPixel], above[i - BytesPerPixel])
                        : ((byte)0, (byte)0);
                    row[i] += Paeth(left, above[i], upperLeft);
                }

                break;
            default:
                throw new InvalidDataException($"Unknown row filter {filter}.");
        }
    }

    /// <summary>The baker's filter: each byte plus the one above it, wrapping, many at a time.</summary>
    private static void AddAbove(Span<byte> row, ReadOnlySpan<byte> above)
    {
        var i = 0;
        for (; i <= row.Length - Vector<byte>.Count; i += Vector<byte>.Count)
            (new Vector<byte>(row[i..]) + new Vector<byte>(above[i..])).CopyTo(row[i..]);
        for (; i < row.Length; i++) row[i] += above[i];
    }

    private static byte Paeth(byte left, byte up, byte upperLeft)
    {
        var estimate = left + up - upperLeft;
        var (toLeft, toUp, toUpperLeft) =
            (Math.Abs(estimate - left), Math.Abs(estimate - up), Math.Abs(estimate - upperLeft));
        if (toLeft <= toUp && toLeft <= toUpperLeft) return left;
        return toUp <= toUpperLeft ? up : upperLeft;
    }

    private static void Premultiply(ReadOnlySpan<byte> row, Span<uint> pixels)
    {
        // Read as little-endian words, a pixel is alpha, blue, green, red from the top byte down.
        var source = MemoryMarshal.Cast<byte, uint>(row);
        for (var x = 0; x < pixels.Length; x++)
        {
            var pixel = source[x];
            var alpha = pixel >> 24;
            if (alpha == byte.MaxValue)
            {
                pixels[x] = (pixel & 0xff00ff00u) | (pixel >> 16 & 0xffu) | (pixel & 0xffu) << 16;
                continue;
            }

            var (red, green, blue) = (pixel & 0xffu, pixel >> 8 & 0xffu, pixel >> 16 & 0xffu);
            pixels[x] = alpha << 24 | Scaled(red, alpha) << 16 | Scaled(green, alpha) << 8 | Scaled(blue, alpha);
        }
    }

    /// <summary>A channel times alpha over 255, rounded to the nearest.</summary>
    private static uint Scaled(uint channel, uint alpha)
    {
        var product = channel * alpha + 128;
        return (product + (product >> 8)) >> 8;
    }

    /// <summary>The image data chunks' contents, one after another, as one stream; it starts at the first one's header.</summary>
    private sealed class ImageData(Stream file) : Stream
    {
        private int left;
        private bool isInChunk;
        private bool hasEnded;

        public override bool CanRead => true;

        public override bool CanSeek => false;

        public override bool CanWrite => false;

        public override long Length => throw new NotSupportedException();

        public override long Position
        {
            get => throw new NotSupportedException();
            set => throw new NotSupportedException();
        }

        public override int Read(Span<byte> buffer)
        {
            while (left == 0 && !hasEnded) NextChunk();
            if (hasEnded || buffer.IsEmpty) return 0;
            var read = file.Read(buffer[..Math.Min(buffer.Length, left)]);
            if (read == 0) throw new EndOfStreamException();
            left -= read;
            return read;
        }

        public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

        public override void Flush()
        {
        }

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        private void NextChunk()
        {
            // The check sum after a chunk is passed over: the compressed data carries its own.
            if (isInChunk) file.Seek(sizeof(uint), SeekOrigin.Current);
            Span<byte> chunk = stackalloc byte[8];
            file.ReadExactly(chunk);
            isInChunk = true;
            left = BinaryPrimitives.ReadInt32BigEndian(chunk);
            hasEnded = !chunk[4..].SequenceEqual("IDAT"u8);
            if (left < 0) throw new InvalidDataException("A chunk's length is out of range.");
        }
    }
}
