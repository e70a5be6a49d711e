namespace Game.UI.PopupMenu;

/// <summary>A text bubble above everything else, which a touch anywhere beside it closes.</summary>
public abstract class BaseGeneralInfoMenuMediator<T> : BaseMenuEscapeMediator<T>
    where T : BaseGeneralInfoMenuView
{
    [Inject]
    private InputManager _inputManager;

    [Inject]
    private IUILayers _uiLayers;

    private NotificationBubble<GeneralInfoMenuView> Bubble => field ??= new(_uiLayers, _inputManager, HideMenu);

    protected override void ShowStart()
    {
        base.ShowStart();
        Bubble.Start(Target);
        if (Data is BaseGeneralInfoMenuData data)
        {
            Target.Text = data.Text;
            Target.TextType = data.TextType;
            UpdateMenuPosition(data);
        }
    }

    protected override void HideEnd()
    {
        base.HideEnd();
        Bubble.Stop();
    }

    protected virtual void UpdateMenuPosition(BaseGeneralInfoMenuData data)
    {
        Target.ArrowType = data.ArrowType;
        Target.Node.Position = data.Position;
    }
}
