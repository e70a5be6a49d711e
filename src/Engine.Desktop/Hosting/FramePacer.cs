/*
 * Sleeps until a due time that moves on one frame per call; a late frame resets it, so lost time
 * is not made up.
 */
using System.Diagnostics;

namespace Engine.Desktop;

/// <summary>Sleeps away what is left of each frame.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private TimeSpan _due;

    public void Wait(int framesPerSecond)
    {
        var now = _clock.Elapsed;
        _due += TimeSpan.FromSeconds(1) / framesPerSecond;
        if (_due > now)
            SDL_DelayNS((ulong)(_due - now).TotalNanoseconds);
        else
            _due = now;
    }
}
