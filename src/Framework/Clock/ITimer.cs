namespace Managers;

/// <summary>The events of the game clock.</summary>
public interface ITimer
{
    OneListener TICK { get; }

    /// <summary>After every frame's update, also while the clock is disabled.</summary>
    OneListener POST_TICK { get; }

    /// <summary>On the first tick of each real second; it does not catch up after a long frame.</summary>
    OneListener ONE_SECOND_TICK { get; }
}
