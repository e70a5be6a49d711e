namespace Game.Tutorial;

/// <summary>A hand taps the own player's first unit, until a popup menu shows.</summary>
public sealed class GuideInfoFigureAction : GuideForcedAction
{
    [Inject]
    private MatchManager _matchManager;

    [Inject]
    private GameLogicConfiguration _gameLogicConfiguration;

    [Inject]
    private IMenuManager _menuManager;

    private GuideDragAndDropAction? _action;

    private readonly SerialLifetime _untilShown = new();

    public override bool Do()
    {
        var own = _matchManager.OwnPlayer;
        if (own.Actors.Concat(own.Reserve).Distinct().FirstOrDefault(unit => unit is not null) is not { } unit)
        {
            // Without a unit the hint has nothing to show.
            Complete(false);
            return false;
        }

        AddGuideShowCharacterWithHintInfoAction(
            "game_hint_03",
            CharacterType.Dialog7,
            CharacterAnimationType.Intro,
            "game_hint_03_3"
        );
        var cell = CellHelper.GetPosition(unit.Position);
        if (
            _gameLogicConfiguration.Collection.FirstOrDefault(logic => logic.GetType() == typeof(GuideUnitInfoLogic))
            is GuideUnitInfoLogic guide
        )
            guide.Position = cell;

        // The unit is reached through the guide's information logic, which looks past the blocker.
        var point = CameraHelper.ConvertToWorldObjectPosition(cell).XY();
        AddAction(_action = new GuideDragAndDropAction(point, point, null));
        _menuManager.SHOW.Subscribe(_untilShown.Current, OnMenuShown);
        return true;
    }

    public override void Dispose()
    {
        base.Dispose();
        _untilShown.End();
    }

    private void OnMenuShown(MenuId menu)
    {
        _untilShown.End();
        if (_action is { IsComplete: false } action)
            action.Complete(true);
    }
}
