namespace MVC;

/// <summary>The frame pulse. Most code listens to the game clock instead, which adds time to it.</summary>
public interface ITick
{
    OneListener TICK { get; }
    OneListener POST_TICK { get; }
    OneListener END_OF_FRAME { get; }

    void Tick();
    void PostTick();
    void EndOfFrame();
}
