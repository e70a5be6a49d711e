namespace LocalServer.FortuneWheel;

/// <summary>The stored state of the player's wheel. It is kept as JSON with the profile, so its names must stay.</summary>
internal sealed class FortuneState
{
    /// <summary>From 1 to the number of stages: how many cycles in a row had their free spin taken, plus one.</summary>
    public int Day { get; set; } = 1;

    public bool FreeSpinAvailable { get; set; } = true;

    /// <summary>When the cycle ends: an untaken free spin is lost with the streak, a taken one comes back.</summary>
    public DateTime NextFreeSpinTime { get; set; }
}
