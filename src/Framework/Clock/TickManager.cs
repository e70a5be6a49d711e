/*
 * Relays the three phases of a frame to their subscribers: each method invokes its own listener at
 * once, so the caller alone decides their timing and order.
 */
namespace MVC;

/// <inheritdoc cref="ITick"/>
public sealed class TickManager : ITick
{
    private readonly OneListener _tickListener = new();
    private readonly OneListener _postTickListener = new();
    private readonly OneListener _endOfFrameListener = new();

    public OneListener TICK => _tickListener;
    public OneListener POST_TICK => _postTickListener;
    public OneListener END_OF_FRAME => _endOfFrameListener;

    public void Tick() => _tickListener.Invoke();

    public void PostTick() => _postTickListener.Invoke();

    public void EndOfFrame() => _endOfFrameListener.Invoke();
}
