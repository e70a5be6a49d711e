namespace Engine;

/// <summary>Something a routine can yield; the routine goes on in the first frame in which it is done.</summary>
public interface IWaitable
{
    bool IsDone { get; }
}

/// <summary>What routines yield, besides null for the next frame. A wait holds no state, so it can be yielded again.</summary>
public static class Wait
{
    /// <summary>Goes on after the frame is drawn.</summary>
    public static object EndOfFrame { get; } = new();

    public static object Seconds(float seconds) => new Delay(seconds);

    public static object Frames(int count) => new FrameDelay(count);

    public static IWaitable Until(Func<bool> condition) => new Condition(condition);

    internal sealed record Delay(float Seconds)
    {
        public double Clock => Time.PreciseNow;
    }

    internal sealed record FrameDelay(int Count);

    private sealed class Condition(Func<bool> isMet) : IWaitable
    {
        public bool IsDone => isMet();
    }
}
