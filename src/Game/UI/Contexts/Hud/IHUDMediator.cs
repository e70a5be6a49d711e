/*
 * Lets HUDPrefabProvider drive a panel's visibility separately from its mediation.
 */
namespace MVC.HUD;

public interface IHUDMediator<T> : IMediator<T>
    where T : class
{
    IStatePrefabTargetProvider? StatePrefabTargetProvider { set; }

    void Show();

    void Hide();
}
