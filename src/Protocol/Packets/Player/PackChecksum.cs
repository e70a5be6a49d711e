using System.Security.Cryptography;
using System.Text;

namespace Protocol.Packets.Player.Language;

/// <summary>
/// The checksum of a language pack: SHA-256, in lower-case hex, of its texts in the ordinal order of their keys, each key
/// and each text ended by a zero character, as the local server makes it. To the game a checksum is only a version: it
/// compares the pack's with the server's record of the language and never makes one itself.
/// </summary>
public static class PackChecksum
{
    public static string Of(IEnumerable<KeyValuePair<string, string>> texts)
    {
        var content = new StringBuilder();
        foreach (var (key, text) in texts.OrderBy(text => text.Key, StringComparer.Ordinal))
            content.Append(key).Append('\0').Append(text).Append('\0');
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(content.ToString())));
    }
}
