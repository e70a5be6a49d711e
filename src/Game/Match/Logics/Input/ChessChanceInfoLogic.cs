/*
 * Follows a touch in Update and opens the chances menu when it ends as a tap on the zone. The
 * start is kept in _tapPosition; once the finger strays too far it is cleared, and only a new
 * Began can set it again. The zone, the game phase and the interface under the finger are checked
 * at the release alone.
 */
namespace Game.Logics;

/// <summary>Opens the market's chances when the player taps the far side of the own board while preparing.</summary>
public class ChessChanceInfoLogic : UnitBaseLogic
{
    /// <summary>
    /// Column 2.5 is the middle of the zone's columns 1 to 4.
    /// </summary>
    private static readonly IntermediatePoint MenuAnchor = new(2.5, 3.5);

    [Inject]
    private IMenuManager _menuManager;

    /// <summary>Where the touch began, for as long as it is no swipe or drag.</summary>
    private Vector3? _tapPosition;

    public override void Dispose() => _tapPosition = null;

    public override void Update()
    {
        var finger = _inputManager.ScreenPosition;
        if (_inputManager.Touch == TouchPhase.Began)
            _tapPosition = finger;
        else if (_tapPosition is not { } start || IsTooFarForTap(start, finger))
            _tapPosition = null;
        else if (_inputManager.Touch == TouchPhase.Ended && IsOnChanceZone(finger))
            ShowMenu();
    }

    private static bool IsValidTouchPosition(Vector3 position) =>
        position.X >= 0 && position.X <= Screen.Width && position.Y >= 0 && position.Y <= Screen.Height;

    /// <summary>
    /// A ray that hits nothing gives Point.Zero, whose row 0 lies outside the zone, so a miss opens
    /// no menu.
    /// </summary>
    private static Point GetCellOnPosition(Vector3 position) =>
        Raycast(position, out var hit) ? CellHelper.GetCell(hit.Point) : Point.Zero;

    private bool IsOnChanceZone(Vector3 finger) =>
        IsPrepareState()
        && Model is { IsOwnBoardShown: true, SelectedUnit: null }
        && IsValidTouchPosition(finger)
        && _inputManager.GetRaycastResults(finger).Count == 0
        && GetCellOnPosition(finger) is { X: >= 1 and <= 4, Y: 4 or 5 };

    private void ShowMenu()
    {
        var position = CameraHelper.ConvertToUIObjectPosition(CellHelper.GetPosition(MenuAnchor));
        _menuManager.Show(
            MenuId.ChessChanceMenu,
            new ChessChanceMenuData { Position = position, IsTopArrowShowed = true }
        );
    }
}
