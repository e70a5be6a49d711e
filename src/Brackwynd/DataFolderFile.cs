using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brackwynd;

/// <summary>An optional file of the data folder. One that cannot be used stops the start, in one line that names it.</summary>
internal abstract class DataFolderFile(string dataFolder, string name)
{
    /// <summary>How the files are read: names in any case, no member the game does not know, and no null where a value is needed.</summary>
    protected static readonly JsonSerializerOptions Format = new()
    {
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    private readonly string _path = Path.Combine(dataFolder, name);

    protected string DataFolder => dataFolder;

    /// <summary>The file's text, or nothing where there is no file.</summary>
    protected string? Text => File.Exists(_path) ? File.ReadAllText(_path) : null;

    /// <summary>Names the file, what is wrong with it, and what to do about it.</summary>
    protected StartException Unusable(Exception fault)
    {
        var reason =
            File.Exists(_path) && string.IsNullOrWhiteSpace(File.ReadAllText(_path))
                ? "it is empty."
                : fault.Message.TrimEnd();
        if (!reason.EndsWith('.'))
            reason += ".";
        return new(
            $"{_path} cannot be used: {reason} Mend it, or move it elsewhere to start with the default settings."
        );
    }
}
