using System.Globalization;
using System.Text;

namespace Game.DevTools;

/// <summary>The console's transcript as a file: where it is saved, under which name, and how it is written.</summary>
internal static class ConsoleTranscript
{
    /// <summary>The desktop folder, a folder of the data folder.</summary>
    public static string DesktopFolder => Path.Combine(Application.DataFolder, "Desktop");

    /// <summary>The name of a saved transcript: platform, version, date and time, without leading zeros.</summary>
    public static string SavedFileName(DateTime now) =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"{Device.Current.Platform} {Application.Version} {now.Year}_{now.Month}_{now.Day} {now.Hour}_{now.Minute}_{now.Second}.txt"
        );

    /// <summary>The name of an uploaded transcript, made of the local time.</summary>
    public static string UploadFileName(DateTime now) =>
        Uri.EscapeDataString(now.ToString("dd-MM-yy_HH-mm-ss", CultureInfo.InvariantCulture) + ".txt");

    /// <summary>Saves the log's transcript into a folder under the name of the local time, and gives its path.</summary>
    public static string Save(string folder)
    {
        string path = Path.Combine(folder, SavedFileName(Time.LocalNow));
        Write(path, ConsoleActivator.Log);
        return path;
    }

    /// <summary>Writes a text line by line in UTF-8 without a byte order mark, making the folder if need be.</summary>
    public static void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllLines(path, text.Split('\n'), new UTF8Encoding(false));
    }
}
