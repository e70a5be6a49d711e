namespace Game;

/// <summary>
/// The base of the application's states. A state ends when the next replaces it, and may then be disposed twice; one that
/// switches from inside <see cref="ActionBase.Do"/> does nothing afterwards.
/// </summary>
public class AppActionState : ActionBase
{
    [Inject]
    protected AppStateManager _appStateManager;
}
