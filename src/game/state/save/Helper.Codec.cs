using System.Formats.Nrbf;
using System.Runtime.Serialization;
using System.Security.Cryptography;
using System.Text;

namespace FiveBanners.Game;

// The stored form of a save. Digest, cipher and container are a file format: existing saves depend on every byte.
public static partial class Helper
{
    private const byte MessageEndRecord = 11;

    /// <summary>An MS-NRBF stream up to the length of its root string.</summary>
    private static ReadOnlySpan<byte> ContainerHead =>
    [
        0, // the header record:
        1, 0, 0, 0, // root id
        255, 255, 255, 255, // header id
        1, 0, 0, 0, // major version
        0, 0, 0, 0, // minor version
        6, // a string record:
        1, 0, 0, 0, // object id
    ];

    /// <summary>The MD5 of the text as ASCII, each byte written in decimal without padding.</summary>
    public static string MD5HashFunc(string str) => string.Concat(MD5.HashData(Encoding.ASCII.GetBytes(str)));

    public static string EncryData(string toEncrypt)
    {
        using var cipher = CreateCipher();
        return Convert.ToBase64String(cipher.EncryptEcb(Encoding.UTF8.GetBytes(toEncrypt), PaddingMode.PKCS7));
    }

    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="CryptographicException">Its length or padding is wrong.</exception>
    public static string Decrypt(string toDecrypt) => Decrypt(toDecrypt, World.Current.Get<Settings>().CipherKey);

    /// <inheritdoc cref="Decrypt(string)"/>
    public static string Decrypt(string toDecrypt, string cipherKey)
    {
        using var cipher = CreateCipher(cipherKey);
        return Encoding.UTF8.GetString(cipher.DecryptEcb(Convert.FromBase64String(toDecrypt), PaddingMode.PKCS7));
    }

    /// <summary>The cloud container: the text as the one string of an MS-NRBF stream.</summary>
    public static byte[] ObjectToByteArraySerialize(string obj)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(ContainerHead);
        writer.Write(obj);
        writer.Write(MessageEndRecord);
        return stream.ToArray();
    }

    public static string ObjectToStringSerialize(string obj) => Convert.ToBase64String(ObjectToByteArraySerialize(obj));

    /// <summary>
    /// Reads a cloud container. Only a string is accepted, and no type named in the bytes is ever created.
    /// </summary>
    /// <exception cref="SerializationException">The bytes are malformed or hold anything else.</exception>
    public static T Deserialize<T>(byte[] byteData) where T : class
    {
        using var stream = new MemoryStream(byteData);
        try
        {
            return (NrbfDecoder.Decode(stream) as PrimitiveTypeRecord<string>)?.Value as T
                ?? throw new SerializationException("The container does not hold a string.");
        }
        catch (Exception error) when (error is not SerializationException)
        {
            throw new SerializationException("The container is malformed.", error);
        }
    }

    public static T? Deserialize<T>(string? xmlText) where T : class =>
        string.IsNullOrEmpty(xmlText) ? null : Deserialize<T>(Convert.FromBase64String(xmlText));

    private static Aes CreateCipher() => CreateCipher(World.Current.Get<Settings>().CipherKey);

    private static Aes CreateCipher(string cipherKey)
    {
        var cipher = Aes.Create();
        cipher.Key = Encoding.UTF8.GetBytes(cipherKey);
        return cipher;
    }
}
