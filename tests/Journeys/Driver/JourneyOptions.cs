using LocalServer;

namespace Journeys.Driver;

/// <summary>How a journey's machine and server are set up.</summary>
public sealed record JourneyOptions
{
    public int Width { get; init; } = 1080;
    public int Height { get; init; } = 1920;
    public int FramesPerSecond { get; init; } = 30;
    public Device Device { get; init; } = new();
    public string[] Defines { get; init; } = [];

    /// <summary>Whether the lobby may offer the wheel's free spin by itself, which would stand in the way of other journeys.</summary>
    public bool OffersFreeSpin { get; init; }

    /// <summary>Lets the sale window offer itself once the lobby stands, as it does for a player.</summary>
    public bool OffersSale { get; init; }

    /// <summary>The title opens the developer's start screen, which <see cref="Journey.EnterGame"/> goes past.</summary>
    public bool WithDeveloperScreen { get; init; }

    /// <summary>
    /// Whether new accounts start the tutorial, at the step that <see cref="Server"/> gives them. Otherwise they have
    /// skipped it, as the journeys of everything else want. Read when the journey's server starts.
    /// </summary>
    public bool PlaysTutorial { get; init; }

    /// <summary>The local test battle's script file, for a build with the flag OFFLINE_BATTLE.</summary>
    public string? BattleScript { get; init; }

    /// <summary>The journey puts in its own clock and log. The seed fixes markets, pairings and bots.</summary>
    public ServerOptions Server { get; init; } = new() { Seed = 7 };
}
