namespace Game.Logics;

/// <summary>Opens the market's chances when the player taps the far side of the own board while preparing.</summary>
public class ChessChanceInfoLogic : UnitBaseLogic
{
    private static readonly IntermediatePoint MenuAnchor = new(2.5, 3.5);

    [Inject]
    private IMenuManager _menuManager;

    public override void Update()
    {
        if (!IsPrepareState() || _inputManager.Touch != TouchPhase.Ended || !Model.IsOwnBoardShown || Model.SelectedUnit is not null)
            return;

        var finger = _inputManager.ScreenPosition;
        if (!IsValidTouchPosition(finger) || _inputManager.GetRaycastResults(finger).Count > 0)
            return;

        if (GetCellOnPosition(finger) is { X: >= 1 and <= 4, Y: 4 or 5 })
        {
            var position = CameraHelper.ConvertToUIObjectPosition(CellHelper.GetPosition(MenuAnchor));
            _menuManager.Show(MenuId.ChessChanceMenu, new ChessChanceMenuData { Position = position, IsTopArrowShowed = true });
        }
    }

    private static bool IsValidTouchPosition(Vector3 position) =>
        position.X >= 0 && position.X <= Screen.Width && position.Y >= 0 && position.Y <= Screen.Height;

    private static Point GetCellOnPosition(Vector3 position) => Raycast(position, out var hit) ? CellHelper.GetCell(hit.Point) : Point.Zero;
}
