using System.Reflection;

namespace Game.Constants;

/// <summary>The build flags. A released game runs with <see cref="PRODUCTION"/> alone.</summary>
public static class Defines
{
    public static bool DEBUG_MODE { get; set; }

    /// <summary>Replays a recorded packet log instead of talking to a server.</summary>
    public static bool OFFLINE_MODE { get; set; }
    public static bool OFFLINE_BATTLE { get; set; }
    public static bool FAST_TUTORIAL { get; set; }
    public static bool EXECUTE_FROM_RESOURCES { get; set; }
    public static bool FAST_SEARCH { get; set; }

    /// <summary>Connects straight to the host and port of the connection settings.</summary>
    public static bool SANDBOX { get; set; }
    public static bool PREDPROD { get; set; }
    public static bool PRODUCTION { get; set; } = true;

    /// <summary>Whether any flag besides <see cref="PRODUCTION"/> is set: a build for the people who make and test the game.</summary>
    public static bool IsTestBuild => Flags.Any(flag => flag.Name != nameof(PRODUCTION) && flag.GetValue(null) is true);

    public static IEnumerable<string> Names => Flags.Select(flag => flag.Name);

    private static IEnumerable<PropertyInfo> Flags => typeof(Defines).GetProperties().Where(flag => flag.CanWrite);

    /// <summary>Sets the named flags and <see cref="PRODUCTION"/>, and clears all others.</summary>
    public static void Use(params IReadOnlyCollection<string> names)
    {
        if (names.Except(Names).FirstOrDefault() is { } unknown)
            throw new ArgumentException($"There is no flag named {unknown}", nameof(names));

        foreach (var flag in Flags)
            flag.SetValue(null, flag.Name == nameof(PRODUCTION) || names.Contains(flag.Name));
    }

    public static string GetReleaseStageName() =>
        SANDBOX ? nameof(SANDBOX)
        : PREDPROD ? nameof(PREDPROD)
        : PRODUCTION ? nameof(PRODUCTION)
        : "Unknown";
}
