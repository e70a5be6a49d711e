namespace Game.UI.PopupMenu;

/// <summary>An in-match bubble whose arrow is chosen so that the bubble stays on the screen. Subclasses place it.</summary>
public abstract class BuffInfoBaseMenuMediator<T, V> : GameBaseMenuMediator<T, V>
    where T : BuffInfoBaseMenuView
    where V : BuffInfoBaseMenuData
{
    private const float kScreenDeltaX = 0.35f;
    private const float kScreenDeltaY = 0.5f;

    protected override void ShowStart()
    {
        base.ShowStart();
        Target.ArrowType = (UiSpace.WorldToScreen(Data.Position) / Screen.SafeArea.Size) switch
        {
            { Y: > kScreenDeltaY } => BuffInfoMenuArrowType.Top,
            { X: < kScreenDeltaX } => BuffInfoMenuArrowType.BottomLeft,
            { X: > 1 - kScreenDeltaX } => BuffInfoMenuArrowType.BottomRight,
            _ => BuffInfoMenuArrowType.Bottom,
        };
    }
}
