namespace Game.DevTools;

/// <summary>What the developer chose on the start screen, for the rest of the process.</summary>
public static class DeveloperWindowParams
{
    public static string Language { get; set; } = "";
    public static string State { get; set; } = "";
    public static DeveloperWindowPolymorphData Polymorph { get; set; } = new();

    static DeveloperWindowParams() => FrameLoop.Resetting += () => (Language, State) = ("", "");
}

/// <summary>A login to take over; nothing in this game fills it.</summary>
public sealed record DeveloperWindowPolymorphData
{
    public int PlayerID { get; init; }
    public int AuthTS { get; init; }
    public string AuthKey { get; init; } = "";
}
