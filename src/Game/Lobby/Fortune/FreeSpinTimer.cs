namespace Game.UI.Windows;

public static class FreeSpinTimer
{
    /// <summary>
    /// The time to the next free spin as the wheel's countdowns show it, or null once it has run out: then this reading
    /// has started the next cycle, whose status refills them.
    /// </summary>
    public static string? FreeSpinTimerText(this FortuneManager fortune) =>
        fortune.FreeSpinTimeLeft is > 0 and var left ? TimeFormatManager.FormatDynamicTimer(left, maxCounter: 2) : null;
}
