using System.Security.Cryptography;
using System.Xml;

namespace FiveBanners.Game;

/// <summary>
/// Whether a version of the preferences holds the player's save, deciphering and matching its digest. The store asks
/// on threads of its own, and before the game starts, so this touches no world.
/// </summary>
public static class StoredSaveCheck
{
    public static Func<IReadOnlyDictionary<string, object>, bool> For(Settings settings) =>
        values => Holds(values, settings.PlayerId, settings.CipherKey);

    private static bool Holds(IReadOnlyDictionary<string, object> values, string playerId, string cipherKey)
    {
        if (values.GetValueOrDefault(playerId) is not string text || text == "") return false;
        if (values.GetValueOrDefault(GameManager.DigestKey(playerId)) is not string digest) return false;
        try
        {
            var plain = Helper.Decrypt(text, cipherKey);
            // Another writer may spell the same XML differently, as the load allows.
            return digest == Helper.MD5HashFunc(plain)
                || digest == Helper.MD5HashFunc(SaveDocument.Parse(plain).OuterXml);
        }
        catch (Exception error) when (error is FormatException or CryptographicException or XmlException
            or ArgumentException)
        {
            return false;
        }
    }
}
