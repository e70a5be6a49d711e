/*
 * Keeps each secret in a file of its own, encrypted with ASP.NET Core data protection under keys
 * from a subfolder. A secret's name picks both its file and its protector, so a file copied under
 * another name does not decrypt. Read gives null for a secret that is absent or no longer
 * decrypts, while Write goes through Protect, which can replace the key ring.
 */
using System.Security.Cryptography;
using Microsoft.AspNetCore.DataProtection;

namespace Engine.Desktop;

/// <summary>Keeps each secret in an encrypted file, beside a key ring that only the user can read.</summary>
public sealed class EncryptedStore : ProtectedStore
{
    private const UnixFileMode UserOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    private readonly string _folder;
    private readonly string _keyRing;
    private IDataProtectionProvider _protection;

    public EncryptedStore(string dataFolder)
    {
        _folder = Directory.CreateDirectory(Path.Combine(dataFolder, "secrets")).FullName;
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(_folder, UserOnly);

        _keyRing = Path.Combine(_folder, "keys");
        _protection = OpenKeyRing();
    }

    public override string? Read(string key)
    {
        if (!File.Exists(FileOf(key)))
            return null;

        try
        {
            return _protection.CreateProtector(key).Unprotect(File.ReadAllText(FileOf(key)));
        }
        catch (CryptographicException)
        {
            LogConsole.Warning($"The secret '{key}' can no longer be decrypted.");
            return null;
        }
    }

    public override void Write(string key, string secret)
    {
        // The finished draft takes the old file's place, so a write that breaks off half-way
        // leaves the former secret readable.
        string draft = FileOf(key) + ".new";
        File.WriteAllText(draft, Protect(key, secret));
        File.Move(draft, FileOf(key), overwrite: true);
    }

    public override void Delete(string key) => File.Delete(FileOf(key));

    private IDataProtectionProvider OpenKeyRing() =>
        DataProtectionProvider.Create(
            new DirectoryInfo(_keyRing),
            builder =>
            {
                builder.SetApplicationName(Application.ProductName);
                if (OperatingSystem.IsWindows())
                    builder.ProtectKeysWithDpapi();
            }
        );

    private string Protect(string key, string secret)
    {
        try
        {
            return _protection.CreateProtector(key).Protect(secret);
        }
        catch (CryptographicException)
        {
            LogConsole.Warning("The key ring is damaged, and is replaced.");
            // Secrets encrypted under the old keys are given up here: Read then warns and returns
            // null for them until they are written again.
            Directory.Delete(_keyRing, recursive: true);
            _protection = OpenKeyRing();
            return _protection.CreateProtector(key).Protect(secret);
        }
    }

    /// <summary>
    /// Escaping keeps a name with separators to one file in the folder: "a/b" becomes
    /// "a%2Fb.secret".
    /// </summary>
    private string FileOf(string key) => Path.Combine(_folder, Uri.EscapeDataString(key) + ".secret");
}
