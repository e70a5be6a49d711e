using System.Runtime.CompilerServices;
using Tasks;

namespace Journeys.Driver;

public sealed partial class Journey
{
    private const float Patience = 30;

    private static readonly TimeSpan RealPatience = TimeSpan.FromSeconds(60);

    /// <summary>Runs frames. Before each, background work finishes, so a slow machine changes nothing.</summary>
    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Settle();
            Clock.Advance(TimeSpan.FromSeconds(1.0 / _options.FramesPerSecond));
            FrameLoop.Step();
            if (Witness.TakeProblems() is { } problems)
                Fail(problems);
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds * _options.FramesPerSecond));

    /// <summary>Runs frames until the condition holds, and fails when that takes more game time than allowed.</summary>
    public void WaitUntil(
        Func<bool> condition,
        float seconds = Patience,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        if (!TryWaitUntil(condition, seconds))
            Fail($"Waited {seconds} s in vain for {what}");
    }

    /// <summary>Runs frames until the search finds something, and returns it.</summary>
    public T WaitFor<T>(
        Func<T?> search,
        float seconds = Patience,
        [CallerArgumentExpression(nameof(search))] string what = ""
    )
        where T : class
    {
        T? found = null;
        WaitUntil(() => (found = search()) is not null, seconds, what);
        return found!;
    }

    /// <summary>Waits until a window or popup is the current one and has finished opening.</summary>
    public void WaitForWindow(WindowId id, float seconds = Patience)
    {
        bool Shows(WindowId current, IWindowLayerController layer) =>
            current == id && layer is { CurrentWindow.IsDisplayed: true, IsAnimationPlay: false };

        WaitUntil(
            () =>
                Shows(Windows.CurrentWindowId, Windows.WindowController)
                || Shows(Windows.CurrentPopupId, Windows.PopupController),
            seconds,
            $"the window {id}"
        );
    }

    /// <summary>Puts the game in the background: the server's time goes on, and no frame runs.</summary>
    public void Pause(float seconds)
    {
        Application.SetPaused(true);
        Settle();
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        Application.SetPaused(false);
    }

    public bool TryWaitUntil(Func<bool> condition, float seconds)
    {
        for (float framesLeft = seconds * _options.FramesPerSecond; !condition(); framesLeft--)
        {
            if (framesLeft <= 0)
                return false;
            Step();
        }

        return true;
    }

    private void Settle()
    {
        if (
            !SpinWait.SpinUntil(() => BackgroundWork.IsIdle, RealPatience)
            || !TaskBackgroundThreadPool.WaitUntilIdle(RealPatience)
        )
            Fail("Background work did not finish");
    }
}
