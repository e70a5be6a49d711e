namespace MVC.HUD;

public interface IStatePrefabTargetProvider
{
    /// <summary>Whether the panel belongs to the current match or application state.</summary>
    bool IsContainsState { get; }
}
