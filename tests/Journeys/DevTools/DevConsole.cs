using Game.DevTools;
using Log = MVC.Log;

namespace Journeys.DevTools;

/// <summary>Opens the console of a test build as a developer does.</summary>
public static class DevConsole
{
    // Within the 200 px squares around the corners and the middle of a 1080 x 1920 screen.
    public static readonly Vector2 TopLeft = new(40, 1880);
    public static readonly Vector2 TopRight = new(1040, 1880);
    public static readonly Vector2 BottomRight = new(1040, 40);
    public static readonly Vector2 BottomLeft = new(40, 40);
    public static readonly Vector2 Middle = new(540, 960);

    public static readonly Vector2[] Sequence =
    [
        TopLeft,
        TopRight,
        BottomRight,
        BottomLeft,
        Middle,
        TopLeft,
        TopRight,
        BottomRight,
        BottomLeft,
    ];

    /// <summary>The console's own settings tab, which the lobby's settings button shares its name with.</summary>
    public static Node SettingsTab =>
        ConsoleActivator
            .Window!.Node.SelfAndDescendants()
            .First(node => node.Name == "Settings" && Journey.IsVisible(node));

    /// <summary>Touches the nine zones, and waits until the console has read what the log holds.</summary>
    public static ConsoleWindow Open(Journey game)
    {
        foreach (var point in Sequence)
            game.Tap(point);
        var console = ConsoleActivator.Window ?? throw new InvalidOperationException("The console did not open");
        game.WaitUntil(() => console.ReadPosition >= Log.Sequence, seconds: 60);
        return console;
    }
}
