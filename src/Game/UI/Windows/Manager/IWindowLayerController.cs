namespace Game.Managers;

/// <summary>What can be observed of one window layer.</summary>
public interface IWindowLayerController : IWindowEvents
{
    /// <summary>True when the first window opens on the empty layer, false when the last one starts to hide.</summary>
    OneListener<bool, WindowId> BAKE { get; }

    BaseWindowMediator? CurrentWindow { get; }

    int OpenedCount { get; }

    int LoadedCount { get; }

    bool IsAnimationPlay { get; }
}
