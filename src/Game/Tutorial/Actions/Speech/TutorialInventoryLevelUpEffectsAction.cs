namespace Game.Tutorial;

/// <summary>Switches the level-up glow of the shown figure cards on or off: of one figure, of all but it, or of all.</summary>
public sealed class TutorialInventoryLevelUpEffectsAction(bool enabled, int targetFigureId, bool applyToTarget)
    : TutorialWaitForExistKey(UILinkKey.LobbyWindowView_FiguresTabView_DynamicScroll)
{
    private readonly int _targetFigureId = targetFigureId;
    private readonly bool _enabled = enabled;
    private readonly bool _applyToTarget = applyToTarget;

    protected override void OnLinkAdded(Component? component) => throw new NotImplementedException();
}
