using System.IO.Compression;
using Engine.Rendering;

namespace Engine;

/// <summary>A zip of data files, never code. An asset is named like its file, without folder or extension, in any letter case.</summary>
public sealed class AssetBundle
{
    private const long MaxAssetBytes = 64 << 20;

    private readonly ZipArchive _zip;
    private readonly Dictionary<string, ZipArchiveEntry> _files = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<ZipArchiveEntry, object?> _loaded = [];

    private AssetBundle(ZipArchive zip)
    {
        _zip = zip;
        foreach (var file in zip.Entries.Where(file => file is { Name.Length: > 0, Length: <= MaxAssetBytes }))
            _files[Path.GetFileNameWithoutExtension(file.Name)] = file;
    }

    /// <summary>None when the bytes are not a zip, or when a name in it is a path.</summary>
    public static AssetBundle? Open(byte[] bytes)
    {
        try
        {
            var zip = new ZipArchive(new MemoryStream(bytes), ZipArchiveMode.Read);
            return zip.Entries.All(IsPlainFile) ? new AssetBundle(zip) : null;
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    /// <summary>A <see cref="Texture"/> for a picture, a <see cref="TextAsset"/> for any other file, or none.</summary>
    public object? Load(string name)
    {
        if (!_files.TryGetValue(name, out var file))
            return null;
        if (!_loaded.TryGetValue(file, out var asset))
            _loaded[file] = asset = Decode(file);
        return asset;
    }

    public AssetRequest LoadAsync(string name) => AssetRequest.Done(Load(name));

    /// <summary>Closes the bundle and, if asked, frees the assets that came from it.</summary>
    public void Unload(bool withAssets = true)
    {
        if (withAssets)
        {
            foreach (var asset in _loaded.Values.OfType<IDisposable>())
                asset.Dispose();
        }
        _loaded.Clear();
        _files.Clear();
        _zip.Dispose();
    }

    private static bool IsPlainFile(ZipArchiveEntry file) =>
        !file.FullName.Contains("..", StringComparison.Ordinal) && !file.FullName.AsSpan().ContainsAny('/', '\\');

    private static object? Decode(ZipArchiveEntry file)
    {
        using var stream = file.Open();
        var bytes = new byte[file.Length];
        stream.ReadExactly(bytes);
        return Path.GetExtension(file.Name).ToLowerInvariant() switch
        {
            ".png" or ".jpg" or ".jpeg" or ".webp" => Texture.Decode(bytes),
            _ => new TextAsset(Path.GetFileNameWithoutExtension(file.Name), bytes),
        };
    }
}
