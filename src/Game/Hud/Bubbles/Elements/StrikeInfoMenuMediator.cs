namespace Game.UI.PopupMenu;

/// <summary>The name and the description are finished texts; the icon is a sprite's name.</summary>
public sealed class StrikeInfoMenuData : BuffInfoBaseMenuData
{
    public required string Icon { get; init; }
    public required string Name { get; init; }
    public required string Description { get; init; }
}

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
