using System.Buffers.Binary;
using System.IO.Compression;
using System.Security.Cryptography;

namespace LocalServer.Web;

/// <summary>A zip of assets. Its version follows from its contents, so clients fetch it again only when they change.</summary>
internal sealed record Bundle(string Name, int Version, string[] Assets, byte[] Zip);

/// <summary>The bundles on offer, one for each sub-folder. All are read at the start: no request ever names a file.</summary>
internal sealed class BundleShelf(string directory)
{
    private static readonly DateTimeOffset FixedFileTime = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>Never empty, since a client expects at least one main bundle.</summary>
    public IReadOnlyList<Bundle> Bundles { get; } =
        Directory.Exists(directory) && Directory.GetDirectories(directory) is [_, ..] folders
            ?
            [
                .. folders
                    .Order(StringComparer.Ordinal)
                    .Select(folder => Pack(Path.GetFileName(folder), Directory.GetFiles(folder))),
            ]
            : [Pack("main", [])];

    private static Bundle Pack(string name, string[] files)
    {
        Array.Sort(files, StringComparer.Ordinal);
        using var stream = new MemoryStream();
        using (var archive = new ZipArchive(stream, ZipArchiveMode.Create))
        {
            foreach (var file in files)
            {
                var entry = archive.CreateEntry(Path.GetFileName(file));
                entry.LastWriteTime = FixedFileTime;
                using var content = entry.Open();
                content.Write(File.ReadAllBytes(file));
            }
        }

        var zip = stream.ToArray();
        var version = BinaryPrimitives.ReadInt32LittleEndian(SHA256.HashData(zip)) & int.MaxValue;
        return new Bundle(
            name,
            version,
            [.. files.Select(file => Path.GetFileNameWithoutExtension(file).ToLowerInvariant())],
            zip
        );
    }
}
