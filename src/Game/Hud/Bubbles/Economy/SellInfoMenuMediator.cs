namespace Game.UI.PopupMenu;

/// <summary>Shows the fixed explanation of selling.</summary>
public sealed class SellInfoMenuMediator : BuffInfoBaseMenuMediator<SellInfoMenuView, SellInfoMenuData>
{
    protected override void ShowStart()
    {
        base.ShowStart();
        Target.Node.Position = Data.Position;
    }
}
