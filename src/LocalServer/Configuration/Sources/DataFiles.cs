/*
 * Turns JSON into typed objects: Embedded opens a resource of this assembly and passes it to Read,
 * which LanguagePacks also calls directly for its text files on disk.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace LocalServer.Configuration;

/// <summary>Reads the data files strictly: a misspelt or missing property is an error that names file and line.</summary>
internal static class DataFiles
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        AllowDuplicateProperties = false,
        Converters = { new JsonStringEnumConverter() },
    };

    public static T Embedded<T>(string name)
    {
        using var stream =
            typeof(DataFiles).Assembly.GetManifestResourceStream($"Data/{name}")
            ?? throw new ConfigurationException($"The data file {name} is missing.");
        return Read<T>(stream, name);
    }

    public static T Read<T>(Stream stream, string name)
    {
        try
        {
            // Deserialize returns null only for the JSON literal null; a stream without any JSON
            // throws JsonException instead and is reported by the catch below.
            return JsonSerializer.Deserialize<T>(stream, Options)
                ?? throw new ConfigurationException($"{name} is empty.");
        }
        catch (JsonException error)
        {
            throw new ConfigurationException($"{name}, line {error.LineNumber + 1}: {error.Message}");
        }
    }
}
