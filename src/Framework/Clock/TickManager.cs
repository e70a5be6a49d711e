namespace MVC;

/// <inheritdoc cref="ITick"/>
public sealed class TickManager : ITick
{
    public OneListener TICK { get; } = new();
    public OneListener POST_TICK { get; } = new();
    public OneListener END_OF_FRAME { get; } = new();

    public void Tick() => TICK.Invoke();

    public void PostTick() => POST_TICK.Invoke();

    public void EndOfFrame() => END_OF_FRAME.Invoke();
}
