namespace Game.Managers;

/// <summary>The steps of a window's life that a layer controller and the windows manager both announce.</summary>
public interface IWindowEvents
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
}
