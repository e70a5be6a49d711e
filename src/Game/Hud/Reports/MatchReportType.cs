/*
 * Tells the two kinds of report apart; only PVP shows the state button.
 */
namespace Game.UI.Windows;

public enum MatchReportType
{
    /// <summary>
    /// The value of a new window model, which hides the state button until a PVP result arrives.
    /// </summary>
    Campaign,
    PVP,
}
