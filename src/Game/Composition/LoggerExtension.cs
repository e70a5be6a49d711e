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
        Log.IsUseTimeFormat = true;
        Log.Channels = [.. Enum.GetValues<Channel>().Except(Silent).Cast<Enum>()];
        Log.UpdateChannels();
    }

    /// <summary>Takes the enabled channels from a file of their names. An empty file leaves them as they are.</summary>
    public static bool LoadConfiguration()
    {
        if (!File.Exists(ChannelsFile))
            return false;

        try
        {
            if (File.ReadAllLines(ChannelsFile) is { Length: > 0 } lines)
                Log.Channels = [.. lines.Where(line => line != "").Select(Enum (line) => Enum.Parse<Channel>(line))];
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
        Directory.CreateDirectory(LibraryFolder);
        File.WriteAllLines(ChannelsFile, Log.Channels.Select(channel => channel.ToString()));
    }

    public void Extend(IContext context) { }
}
