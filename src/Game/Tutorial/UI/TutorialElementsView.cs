namespace Game.Tutorial;

/// <summary>Holds the pools of the pointing hands, and of the circles and arrows that mark an element.</summary>
public sealed partial class TutorialElementsView : TutorialView
{
    private ComponentPoolFactory _tutorialCirclesPool;
    private ComponentPoolFactory _tutorialHandsPool;
    private ComponentPoolFactory _tutorialArrowsPool;

    public ComponentPoolFactory TutorialCirclesPool => _tutorialCirclesPool;

    public ComponentPoolFactory TutorialHandsPool => _tutorialHandsPool;

    public ComponentPoolFactory TutorialArrowsPool => _tutorialArrowsPool;

    /// <summary>Where the hands that are lent out point, in screen pixels.</summary>
    public void AddTargetAreas(List<Rect> areas)
    {
        var hands = _tutorialHandsPool.Content;
        for (int i = 0; i < hands.ChildCount; i++)
            hands.Children[i].Get<TutorialSlideArrowView>()?.AddTargetArea(areas);
    }
}
