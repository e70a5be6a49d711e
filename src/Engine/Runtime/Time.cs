namespace Engine;

/// <summary>The engine's clocks, in seconds since it started. All of them derive from one <see cref="TimeProvider"/>.</summary>
public static class Time
{
    /// <summary>A stall counts as no more than this on the scaled clock, so that animations do not leap.</summary>
    public const float MaxDelta = 1f / 3;

    private static long _startedAt = TimeProvider.System.GetTimestamp();

    public static TimeProvider Provider { get; private set; } = TimeProvider.System;

    /// <summary>Is 1 before the first frame, so that 0 can stand for "never".</summary>
    public static int FrameCount { get; private set; } = 1;

    public static float Scale { get; set; } = 1;

    /// <summary>The scaled time at the beginning of this frame.</summary>
    public static float Now => (float)PreciseNow;

    public static float Delta { get; private set; }

    /// <summary>The real time at the beginning of this frame.</summary>
    public static float UnscaledNow => (float)PreciseUnscaledNow;

    public static float UnscaledDelta { get; private set; }

    /// <summary>The real time at this moment; it moves within a frame and can be read from any thread.</summary>
    public static float RealTime => (float)Elapsed.TotalSeconds;

    public static TimeSpan Elapsed => Provider.GetElapsedTime(_startedAt);

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => Provider.GetLocalNow().DateTime;

    internal static double PreciseNow { get; private set; }

    internal static double PreciseUnscaledNow { get; private set; }

    internal static void BeginFrame()
    {
        double now = Elapsed.TotalSeconds;
        FrameCount++;
        UnscaledDelta = (float)(now - PreciseUnscaledNow);
        Delta = MathF.Min(UnscaledDelta, MaxDelta) * Scale;
        PreciseUnscaledNow = now;
        PreciseNow += Delta;
    }

    internal static void Reset(TimeProvider provider)
    {
        Provider = provider;
        _startedAt = provider.GetTimestamp();
        FrameCount = 1;
        Scale = 1;
        Delta = UnscaledDelta = 0;
        PreciseNow = PreciseUnscaledNow = 0;
    }
}
