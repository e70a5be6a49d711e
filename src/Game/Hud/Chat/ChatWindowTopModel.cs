/*
 * Holds what the strip shows; its setters notify nobody, so whoever writes must call SetChanged
 * afterwards.
 */
namespace Game.UI.Windows;

public sealed class ChatWindowTopModel : Observable
{
    public string RoundText { get; set; } = "";

    public string TimerText { get; set; } = "";

    public GamePlayerHudModel Player { get; set; } = new();
}
