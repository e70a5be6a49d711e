/*
 * Places the view on the HUD layer before mediation, shows the mediator after it and hides it
 * before the view is withdrawn. In between, SetActive switches the node and passes the change on
 * to the mediator.
 */
namespace MVC.HUD;

/// <summary>Puts a panel on the HUD layer, and turns binding and activation into one show and one hide of its mediator.</summary>
public class HUDPrefabProvider<T>(string prefabPath) : StatePrefabTargetProvider<T>(prefabPath)
    where T : Component
{
    [Inject]
    private IUILayers _layers;

    private bool _mediated;
    private bool _showed;

    protected IHUDMediator<T>? HudMediator => (IHUDMediator<T>?)Mediator;

    public override void SetActive(bool value)
    {
        base.SetActive(value);
        // Binding activates the node before mediation; Show then waits for OnPostMediate.
        if (_mediated)
            SetActiveValue(value);
    }

    protected override void OnSetTarget(T target)
    {
        if (target.Node is RectNode)
            _layers.GetLayer(UILayer.HUD).Add(target);
    }

    protected override void OnPostMediate(T target)
    {
        _mediated = true;
        SetActiveValue(true);
    }

    protected override void OnPreUnmediate()
    {
        SetActiveValue(false);
        _mediated = false;
    }

    private void SetActiveValue(bool value)
    {
        // Hiding an already deactivated panel on withdrawal must not call Hide twice.
        if (_showed == value)
            return;

        _showed = value;
        if (value)
            HudMediator?.Show();
        else
            HudMediator?.Hide();
    }
}
