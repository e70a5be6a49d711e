namespace Game.Constants;

/// <summary>Fixed texts and dates that several areas of the game share.</summary>
public static class GameConstants
{
    /// <summary>Marks an avatar name as a social-network picture.</summary>
    public const string FacebookAvatarPrefix = "fb_";

    /// <summary>Matches a run of the same space or line break.</summary>
    public const string LineBreakRegex = "( |\r?\n)\\1+";
    public const string SingleLineBreakRegex = "( |\r?\n)";

    /// <summary>Shown instead of a count too large for a badge.</summary>
    public const string LengthOverflow = "99+";

    /// <summary>The epoch of server times.</summary>
    public static readonly DateTime BeginTime = new(1970, 1, 1);
}
