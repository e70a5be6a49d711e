namespace Game.Tutorial;

/// <summary>
/// Switches the level-up glow of the figure cards on screen on or off: of one figure, of all but it, or of all. Cards
/// scrolled out of sight are left alone.
/// </summary>
public sealed class TutorialInventoryLevelUpEffectsAction(bool enabled, int targetFigureId, bool applyToTarget)
    : TutorialWaitForExistKey(UILinkKey.LobbyWindowView_FiguresTabView_DynamicScroll)
{
    private readonly int _targetFigureId = targetFigureId;
    private readonly bool _enabled = enabled;
    private readonly bool _applyToTarget = applyToTarget;

    protected override void OnLinkAdded(Component? component)
    {
        foreach (var group in ShownGroups(component))
        {
            foreach (var item in group.Items)
            {
                if (IsChosen(item.Id))
                    TutorialShowElementAction.SetActive(_tutorialManager, item.GlowUpEffect, _enabled);
            }
        }
    }

    private bool IsChosen(int id) =>
        _targetFigureId <= 0 || (_applyToTarget ? id == _targetFigureId : id != _targetFigureId);

    /// <summary>The groups of cards that the list shows on screen now, top first.</summary>
    private static IEnumerable<FigureGroupView> ShownGroups(Component? list)
    {
        if (list is not ScrollView { IsDestroyed: false } scroll)
            yield break;

        var viewport = scroll.Viewport.ScreenRect();
        foreach (var row in scroll.Content.Children)
        {
            if (
                row.Get<FigureGroupView>() is { } group
                && row.IsActiveInHierarchy
                && group.RectNode.ScreenRect().Overlaps(viewport)
            )
                yield return group;
        }
    }
}
