namespace MVC.Engine;

/// <summary>What happens to a state-bound element when a state outside its own comes.</summary>
public enum StateAction
{
    /// <summary>It stays until one of its unload states comes.</summary>
    None,

    /// <summary>Its view is released and its mediator disposed.</summary>
    UnloadInAnotherState,

    /// <summary>Its view is switched off.</summary>
    DeactiveInAnotherState,

    /// <summary>Its view is released and its mediator kept.</summary>
    UnMediateInAnotherState,
}
