namespace Game.Managers;

/// <summary>What can be observed of one window layer.</summary>
public interface IWindowLayerController
{
    /// <summary>A window starts to show.</summary>
    OneListener<WindowId, WindowData?> OPEN { get; }

    /// <summary>A window has finished hiding.</summary>
    OneListener<WindowId> HIDE { get; }

    OneListener<WindowId> HIDE_START { get; }

    /// <summary>A window's mediator and view have been released.</summary>
    OneListener<WindowId> CLOSE { get; }

    /// <summary>A window has finished showing.</summary>
    OneListener<WindowId> SHOW { get; }

    /// <summary>True when the first window opens on the empty layer, false when the last one starts to hide.</summary>
    OneListener<bool, WindowId> BAKE { get; }

    BaseWindowMediator? CurrentWindow { get; }

    int OpenedCount { get; }

    int LoadedCount { get; }

    bool IsAnimationPlay { get; }
}
