/*
 * Ties the unit counter of one board location to the numbers model of one player. State changes
 * switch the model's visibility flag, and the view bound to that model reacts to its change
 * notice. A warning skips the model and goes straight to the view.
 */
namespace Game.Logics;

/// <summary>Shows on a board, during preparation, how many units stand on it and how many may.</summary>
public sealed class GamePrepareNumbersLogic(int playerId, int locationIndex) : GameLogic, IUnitsLogic
{
    [Inject]
    private GameComponent _gameComponent;

    [Inject]
    private GameUIManager _gameUiManager;

    [Inject]
    private GameStateManager _gameStateManager;

    public int PlayerId { get; } = playerId;

    private GameLocationTextView View => _gameComponent.LocationComponent.UnitsTexts[locationIndex];

    private GamePlayerHudModel HudModel => Model.PlayersMap[PlayerId].HudModel;

    public override void Initialize()
    {
        _gameStateManager.CHANGE_STATE.Subscribe(WhileRunning, OnStateChanged);
        // The current state is applied by hand before the view gets the model, so the view takes
        // the right visibility at once instead of fading to it.
        OnStateChanged(_gameStateManager.Current);
        View.Model = HudModel.NumbersModel;
        // The limit warning belongs to the own player, so no other board's counter reacts to it.
        if (HudModel == Model.OwnPlayer.HudModel)
            _gameUiManager.WarningNotified.Subscribe(WhileRunning, OnWarning);
    }

    public override void Dispose()
    {
        View.Model = null;
    }

    private void OnStateChanged(GameState state)
    {
        var numbers = HudModel.NumbersModel;
        bool isShown = state == GameState.Prepare;
        // Without this check, a change between two states other than Prepare would notify the
        // model's observers for nothing.
        if (numbers.IsShowedNumbers == isShown)
            return;

        numbers.IsShowedNumbers = isShown;
        numbers.SetChanged();
    }

    private void OnWarning(UIWarningType warning)
    {
        if (warning == UIWarningType.NotEnoughtLimit)
            View.NotEnoughtLimitAnimation();
    }
}
