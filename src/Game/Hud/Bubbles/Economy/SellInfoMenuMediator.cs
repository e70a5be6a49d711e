namespace Game.UI.PopupMenu;

public sealed class SellInfoMenuData : BuffInfoBaseMenuData;

/// <summary>Shows the fixed explanation of selling.</summary>
public sealed class SellInfoMenuMediator : BuffInfoBaseMenuMediator<SellInfoMenuView, SellInfoMenuData>
{
    protected override void ShowStart()
    {
        base.ShowStart();
        Target.Node.Position = Data.Position;
    }
}
