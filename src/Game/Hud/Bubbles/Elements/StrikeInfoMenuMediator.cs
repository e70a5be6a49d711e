namespace Game.UI.PopupMenu;

/// <summary>Explains a streak, or the element that late rounds bring.</summary>
public sealed class StrikeInfoMenuMediator : BuffInfoBaseMenuMediator<StrikeInfoMenuView, StrikeInfoMenuData>
{
    [Inject]
    private ISpriteManager _spriteManager;

    protected override void ShowStart()
    {
        base.ShowStart();
        Target.SetData(Data.Name, Data.Description, _spriteManager.GetSprite(Data.Icon));
        Target.Node.Position = Data.Position;
    }
}
