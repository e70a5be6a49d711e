namespace LocalServer;

/// <summary>What a server is given by whoever starts it.</summary>
public sealed record ServerOptions
{
    /// <summary>The folder of the accounts' database. Without one, accounts last as long as the server.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>The folder that holds the texts and the bundles.</summary>
    public string ContentDirectory { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Makes markets, starting figures and bots repeatable. Login keys never depend on it.</summary>
    public int? Seed { get; init; }

    /// <summary>Called on any thread, but one at a time.</summary>
    public Action<ServerLogEntry>? Log { get; init; }

    /// <summary>Spares the loading when many servers run one after another.</summary>
    public GameConfiguration? Configuration { get; init; }

    /// <summary>
    /// The tutorial step at which new accounts start, from 0 to 2800: 0 starts the tutorial, 2800 counts it as skipped,
    /// and a step in between is taken as the last one that the player reached.
    /// </summary>
    /// <exception cref="ArgumentOutOfRangeException">The step is below 0 or above 2800.</exception>
    public int NewAccountTutorialStep
    {
        get;
        init =>
            field = value is >= 0 and <= TutorialProgress.Skipped
                ? value
                // No parameter name: the message names the setting, and is shown as it stands for a settings file.
                : throw new ArgumentOutOfRangeException(
                    paramName: null,
                    $"{nameof(NewAccountTutorialStep)} must be from 0 to {TutorialProgress.Skipped}, not {value}."
                );
    }

    /// <summary>What devices are told of logging and uploading their logs. By default they upload nothing by themselves.</summary>
    public LogOptions Logs { get; init; } = new();
}

/// <summary>The log settings that devices ask for, and the key that their uploads carry.</summary>
public sealed record LogOptions
{
    public bool IsEnabled { get; init; }

    /// <summary>Uploads go straight out, rather than through the console.</summary>
    public bool IsGlobal { get; init; }

    /// <summary>A device uploads its log after its first exception.</summary>
    public bool Upload { get; init; }

    /// <summary>The bearer token that an upload must carry. Without one, uploads are refused.</summary>
    public string? UploadToken { get; init; } = "brackwynd-local-logs";
}
