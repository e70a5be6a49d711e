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

        var view = elements.TutorialHandsPool.Get<TutorialSlideArrowView>()!;
        view.Texts.Clear();
        view.Texts.AddRange(texts ?? []);
        view.Others.Clear();
        view.Others.AddRange(others ?? []);
        var mediator = guide.NewHand(inject);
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
    /// The texts of a control, in screen pixels, into a list kept for the next hint, which the hand copies; and where the
    /// hand taps it.
    /// </summary>
    public static List<Rect> TextsOf(Component component, out Vector3 place)
    {
        place = TutorialHandRest.On(component, s_texts);
        return s_texts;
    }

    /// <summary>
    /// Runs the searches that a hint's hand makes, once, so that the lists they keep between hints have their size
    /// before the first hint points.
    /// </summary>
    public static void Warm(Component component)
    {
        TextsOf(component, out _);
        ControlsBeside(component);
        s_texts.Clear();
        s_controls.Clear();
    }

    /// <summary>
    /// The other controls on the screen, in screen pixels, which the hand's picture keeps off before the texts of its
    /// own: over a button beside it, the hand would seem to point there.
    /// </summary>
    public static List<Rect> ControlsBeside(Component target)
    {
        // Both lists are kept: a hint looks for the controls each time it points, and the hand copies what it is given.
        s_controls.Clear();
        s_selectables.Clear();
        var roots = Scenes.Roots;
        for (int i = 0; i < roots.Count; i++)
        {
            if (roots[i].IsActive)
                roots[i].GetAllInChildren(s_selectables);
        }
        foreach (var control in s_selectables)
        {
            if (
                control.Node is RectNode { IsActiveInHierarchy: true } shown
                && control.IsInteractable
                && !control.Node.IsWithin(target.Node)
                && !target.Node.IsWithin(control.Node)
                && control.Node.GetInParents<TutorialView>() is null
            )
                s_controls.Add(shown.ScreenRect());
        }
        s_selectables.Clear();
        return s_controls;
    }

    private static readonly List<Selectable> s_selectables = new(512);
    private static readonly List<Rect> s_controls = new(256);
    private static readonly List<Rect> s_texts = new(16);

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
