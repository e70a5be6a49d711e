namespace Game.Tutorial;

/// <summary>The guide's pointing hands, which come from the pool of the loaded hands' container and go back to it.</summary>
internal static class GuideHands
{
    /// <summary>A hand that loops a gesture from one point of the interface's world to another; the same point taps.</summary>
    /// <param name="texts">The texts of the control that the hand taps, which its picture keeps off where it can.</param>
    public static TutorialSlideArrowMediator? Show(
        GuideManager guide,
        IInject inject,
        Vector3 from,
        Vector3 to,
        IReadOnlyList<Rect>? texts = null,
        IReadOnlyList<Rect>? others = null
    )
    {
        if (guide.GetTutorialMediator<TutorialElementsMediator>()?.Target is not { } elements)
            return null;

        var view = elements.TutorialHandsPool.Get<TutorialSlideArrowView>();
        view.Texts.Clear();
        view.Texts.AddRange(texts ?? []);
        view.Others.Clear();
        view.Others.AddRange(others ?? []);
        var mediator = inject.Injected(new TutorialSlideArrowMediator());
        mediator.Target = view;
        mediator.Mediate(view);
        mediator.Stop();
        mediator.Show();
        mediator.Transition(from, to);
        return mediator;
    }

    /// <summary>Where a hand taps an element, in the interface's world: see <see cref="TutorialHandRest"/>.</summary>
    public static Vector3 PlaceOf(Component component, List<Rect>? texts = null) =>
        TutorialHandRest.On(component, texts);

    /// <summary>
    /// The other controls on the screen, in screen pixels, which the hand's picture keeps off before the texts of its
    /// own: over a button beside it, the hand would seem to point there.
    /// </summary>
    public static List<Rect> ControlsBeside(Component target)
    {
        List<Rect> controls = [];
        foreach (var control in Scenes.FindAll<Selectable>())
        {
            if (
                control.Node is RectNode { IsActiveInHierarchy: true } shown
                && control.IsInteractable
                && !control.Node.IsWithin(target.Node)
                && !target.Node.IsWithin(control.Node)
                && control.Node.GetInParents<TutorialView>() is null
            )
                controls.Add(shown.ScreenRect());
        }

        return controls;
    }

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
