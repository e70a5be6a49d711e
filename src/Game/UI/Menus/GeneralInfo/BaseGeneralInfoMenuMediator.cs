/*
 * Fills a text bubble from its opener's data and lifts it to the NOTIFICATION layer. Placing it is
 * a separate step, which a derived mediator can replace.
 */
namespace Game.UI.PopupMenu;

/// <summary>A text bubble above everything else, which a touch anywhere beside it closes.</summary>
public abstract class BaseGeneralInfoMenuMediator<T> : BaseMenuEscapeMediator<T>
    where T : BaseGeneralInfoMenuView
{
    [Inject]
    private InputManager _inputManager;

    [Inject]
    private IUILayers _uiLayers;

    public override void Mediate(object view)
    {
        base.Mediate(view);
        // Tests touches against GeneralInfoMenuView rather than T, so a touch on a bubble of a
        // derived view class does not count as outside either.
        Own(new CloseOnTouchOutside<GeneralInfoMenuView>(_inputManager, HideMenu));
    }

    protected override void ShowStart()
    {
        base.ShowStart();
        _uiLayers.GetLayer(UILayer.NOTIFICATION).Add(Target);
        if (Data is BaseGeneralInfoMenuData data)
        {
            Target.Text = data.Text;
            Target.TextType = data.TextType;
            UpdateMenuPosition(data);
        }
    }

    /// <summary>
    /// Runs after the text is set; an override must set both the arrow and the position, as nothing
    /// else here does.
    /// </summary>
    protected virtual void UpdateMenuPosition(BaseGeneralInfoMenuData data)
    {
        Target.ArrowType = data.ArrowType;
        Target.Node.Position = data.Position;
    }
}
