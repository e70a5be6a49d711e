namespace Game.UI.Windows;

/// <summary>The states of a support ticket, as the support desk names them.</summary>
public static class SPMessageState
{
    public const string Scheduled = "scheduled";
    public const string Answered = "answered";
    public const string Closed = "closed";
    public const string Read = "read";
}
