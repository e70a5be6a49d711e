/*
 * Seals the login key with AES-GCM into text: the prefix, then Base64 of nonce, tag and ciphertext
 * in that order. Seal and Open share this layout and the secret that Cipher reads, so a change to
 * either makes stored logins unreadable.
 */
using System.Security.Cryptography;
using System.Text;

namespace Game.Managers;

/// <summary>Encrypts the login key with a secret that the platform's credential store holds.</summary>
internal static class LoginSeal
{
    /// <summary>
    /// Open tells sealed from unsealed text by this prefix alone.
    /// </summary>
    private const string Prefix = "sealed:";
    private const string SecretName = "login";
    private const int SecretSize = 32;
    private const int NonceSize = 12;
    private const int TagSize = 16;
    private const int HeaderSize = NonceSize + TagSize;

    public static string Seal(string key)
    {
        // The random header supplies a fresh nonce; Encrypt overwrites its tag part and encrypts
        // the key in place. A key of 44 ASCII characters gives 28 + 44 = 72 bytes, or 96 Base64
        // characters.
        byte[] box = [.. RandomNumberGenerator.GetBytes(HeaderSize), .. Encoding.UTF8.GetBytes(key)];
        using var cipher = Cipher();
        cipher.Encrypt(
            box.AsSpan(..NonceSize),
            box.AsSpan(HeaderSize),
            box.AsSpan(HeaderSize),
            box.AsSpan(NonceSize..HeaderSize)
        );
        return Prefix + Convert.ToBase64String(box);
    }

    /// <summary>A key that was stored unsealed is returned as it is; null when the seal is damaged or another machine's.</summary>
    public static string? Open(string stored)
    {
        if (!stored.StartsWith(Prefix, StringComparison.Ordinal))
            return stored;

        try
        {
            var box = Convert.FromBase64String(stored[Prefix.Length..]).AsSpan();
            using var cipher = Cipher();
            cipher.Decrypt(box[..NonceSize], box[HeaderSize..], box[NonceSize..HeaderSize], box[HeaderSize..]);
            return Encoding.UTF8.GetString(box[HeaderSize..]);
        }
        catch (Exception exception) when (exception is CryptographicException or FormatException or ArgumentException)
        {
            // Covers a tag that does not match, invalid Base64, and a box too short to slice.
            return null;
        }
    }

    /// <summary>
    /// The first use creates the secret, 32 bytes written as 64 hex digits. If the store loses it,
    /// a new one is made and older seals no longer open.
    /// </summary>
    private static AesGcm Cipher()
    {
        string? secret = ProtectedStore.Current.Read(SecretName);
        if (secret is null)
            ProtectedStore.Current.Write(SecretName, secret = RandomNumberGenerator.GetHexString(2 * SecretSize));
        return new AesGcm(Convert.FromHexString(secret), TagSize);
    }
}
