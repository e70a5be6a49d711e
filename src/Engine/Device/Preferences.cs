/*
 * Keeps settings as strings in a dictionary that mirrors one JSON file. Reads and changes go
 * through Values, which loads the file on first use and again whenever the data folder has
 * changed. A change is made in memory first, then Save rewrites the whole file; if the disk
 * refuses, the new value lasts only in memory.
 */
using System.Globalization;
using System.Text.Json;

namespace Engine;

/// <summary>A few small settings in one file of the data folder, written at every change.</summary>
public static class Preferences
{
    private static Dictionary<string, string> _values = [];
    private static string? _loadedFrom;

    private static string? _pathFolder;
    private static string _path = "";

    /// <summary>The file in the current data folder; the path is joined again only when the folder changes, as every read asks.</summary>
    private static string FilePath
    {
        get
        {
            string folder = Application.DataFolder;
            if (!string.Equals(_pathFolder, folder, StringComparison.Ordinal))
                (_path, _pathFolder) = (Path.Combine(folder, "preferences.json"), folder);
            return _path;
        }
    }

    private static Dictionary<string, string> Values
    {
        get
        {
            // The loaded path starts as null, so the first access always reads.
            if (_loadedFrom != FilePath)
                (_values, _loadedFrom) = (Read(), FilePath);
            return _values;
        }
    }

    public static bool HasKey(string key) => Values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key, fallback);

    /// <summary>
    /// A missing key and text that is no integer, such as "12a", both give the fallback.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out int value) ? value : fallback;

    public static void SetString(string key, string value)
    {
        Values[key] = value;
        Save();
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Delete(string key)
    {
        // Deleting an absent key leaves the file unwritten.
        if (Values.Remove(key))
            Save();
    }

    private static Dictionary<string, string> Read()
    {
        try
        {
            // A missing file gives an empty set without a warning, and so does one that holds just
            // the JSON word null.
            return File.Exists(FilePath)
                ? JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(FilePath)) ?? []
                : [];
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            LogConsole.Warning($"The preferences could not be read and start afresh: {exception.Message}");
            return [];
        }
    }

    /// <summary>
    /// Serializes the field directly, so callers must have gone through Values first to have the
    /// current folder's settings loaded.
    /// </summary>
    private static void Save() =>
        DataFile.Try(() => DataFile.Replace(FilePath, JsonSerializer.SerializeToUtf8Bytes(_values)));
}
