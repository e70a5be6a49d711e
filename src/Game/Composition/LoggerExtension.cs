/*
 * Sets up the static log: its header, its debug type and the channels that are enabled. Init
 * establishes the defaults, and the channel list can then be replaced from a text file or written
 * to it. All of this works through static methods, so installing the extension in a context
 * changes nothing.
 */
namespace Game.Extensions;

/// <summary>The game's logging configuration.</summary>
public sealed class LoggerExtension : IExtension
{
    public const string Header = "Brackwynd";

    private static readonly Channel[] Silent = [Channel.Audio, Channel.TimeCommands, Channel.Socket, Channel.Effect];

    /// <summary>Where a developer puts files for the game to read.</summary>
    public static string LibraryFolder => Path.Combine(Application.DataFolder, "Library");

    private static string ChannelsFile => Path.Combine(LibraryFolder, "Log.txt");

    public static void Init(LoggerDebugType type)
    {
        Log.Header = Header;
        Log.LoggerDebugType = type;
        Log.Channels.Clear();
        Log.IsUseTimeFormat = true;
        Log.Channels.Add(Channel.Exceptions);
        Log.Channels.Add(Channel.Test);
        Log.Channels.AddRange(Enum.GetValues<Channel>().Cast<Enum>());
        // This has to follow the adding of all channels, which would otherwise enable these again.
        foreach (var channel in Silent)
            Log.Channels.Remove(channel);
        Log.UpdateChannels();
    }

    /// <summary>Takes the enabled channels from a file of their names. An empty file leaves them as they are.</summary>
    public static bool LoadConfiguration()
    {
        // Without a file the enabled channels stay as they are.
        if (!File.Exists(ChannelsFile))
            return false;

        try
        {
            string[] lines = File.ReadAllLines(ChannelsFile);
            if (lines.Length > 0)
                Log.Channels.Clear();
            // Each line must be a channel's name in its exact case; empty lines are skipped, and
            // an unknown name ends in the catch below.
            foreach (string line in lines.Where(line => line != ""))
                Log.Channels.Add(Enum.Parse<Channel>(line));
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            LogConsole.Error(exception.ToString());
            return false;
        }
    }

    public static void SaveConfigurationLog()
    {
        // Writing the file does not create its folder, so that comes first. The names go one to a
        // line, as loading expects, and replace the old contents.
        Directory.CreateDirectory(LibraryFolder);
        File.WriteAllLines(ChannelsFile, Log.Channels.Select(channel => channel.ToString()));
    }

    public void Extend(IContext context) { }
}
