using Engine;

namespace MVC;

/// <summary>The millisecond counter of the clock, the start-up budget and the task waits. It starts with the process.</summary>
public static class TickCounter
{
    public static long Milliseconds => Time.Elapsed.Ticks / TimeSpan.TicksPerMillisecond;
}
