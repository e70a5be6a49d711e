namespace MVC.Engine;

/// <summary>Binds a mediator and its view to the states in which they are wanted.</summary>
public sealed class MediatorStateDependency
{
    public required State[] States { get; init; }

    public required State[] UnloadStates { get; init; }

    public required Type Mediator { get; init; }

    public required StateAction StateAction { get; init; }

    public required string PrefabPath { get; init; }

    public required ISceneNodeTargetPrefabProvider Provider { get; init; }

    public required Type Target { get; init; }

    /// <summary>The mediator has been asked for since an unload state last came.</summary>
    public bool Requested { get; set; }
}
