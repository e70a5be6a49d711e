using Engine;

namespace MVC.Engine;

/// <summary>Drives the frame pulse from the engine's frame loop.</summary>
public sealed class EngineTickBehaviour : Component
{
    private object? _waitForEndOfFrame;

    public ITick? Tick { get; set; }

    public void ForceUpdate() => Tick?.Tick();

    public void ForceLateUpdate() => Tick?.PostTick();

    protected override void OnCreate()
    {
        _waitForEndOfFrame = Wait.EndOfFrame;
        StartRoutine(EndFrames());
    }

    protected override void OnUpdate() => ForceUpdate();

    protected override void OnAfterUpdate() => ForceLateUpdate();

    private IEnumerator EndFrames()
    {
        Action endOfFrame = () => Tick?.EndOfFrame();
        while (true)
        {
            yield return _waitForEndOfFrame;
            // Guarded, because an exception would end this routine and with it every later end of frame.
            LogConsole.Guard(endOfFrame);
        }
    }
}
