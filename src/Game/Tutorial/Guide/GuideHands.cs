namespace Game.Tutorial;

/// <summary>The guide's pointing hands, which come from the pool of the loaded hands' container and go back to it.</summary>
internal static class GuideHands
{
    /// <summary>A hand that loops a gesture from one point of the interface's world to another; the same point taps.</summary>
    public static TutorialSlideArrowMediator? Show(GuideManager guide, IInject inject, Vector3 from, Vector3 to)
    {
        if (guide.GetTutorialMediator<TutorialElementsMediator>()?.Target is not { } elements)
            return null;

        var view = elements.TutorialHandsPool.Get<TutorialSlideArrowView>();
        var mediator = inject.Injected(new TutorialSlideArrowMediator());
        mediator.Target = view;
        mediator.Mediate(view);
        mediator.Stop();
        mediator.Show();
        mediator.Transition(from, to);
        return mediator;
    }

    /// <summary>Where a hand taps an element: the middle of a control, in the interface's world.</summary>
    public static Vector3 PlaceOf(Component component) =>
        component.Node is RectNode rect ? UiSpace.ScreenToWorld(rect.ScreenRect().Center) : component.Node.Position;

    public static void Clear(GuideManager guide, TutorialSlideArrowMediator? mediator)
    {
        if (mediator is null)
            return;

        guide.GetTutorialMediator<TutorialElementsMediator>()?.Target?.TutorialHandsPool.ReleaseAllInstances();
        mediator.Stop();
        mediator.Hide();
        mediator.UnMediate();
        mediator.Target = null;
    }
}
