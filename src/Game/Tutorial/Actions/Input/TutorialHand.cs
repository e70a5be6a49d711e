namespace Game.Tutorial;

/// <summary>Takes the tutorial's pointing hands from the overlays' pool and gives them back.</summary>
internal static class TutorialHand
{
    /// <summary>
    /// A hand that taps in place on a control, where its texts leave it free, coming from the given side when there is
    /// one.
    /// </summary>
    public static TutorialSlideArrowMediator? At(
        TutorialManager manager,
        IInject inject,
        Component target,
        TutorialSlideArrowDirectionType? direction = null
    )
    {
        if (Lend(manager, inject, direction) is not { Target: { } view } hand)
            return null;

        // The rest depends on the side that the picture hangs on, which the direction has just set.
        var point = TutorialHandRest.On(target, view.Texts, view.PictureSide);
        hand.Transition(point, point);
        return hand;
    }

    /// <summary>
    /// A hand whose gesture runs from one world position of the interface to another. Without the overlays loaded there
    /// is no hand, and the action that asked for it goes on without.
    /// </summary>
    public static TutorialSlideArrowMediator? Between(
        TutorialManager manager,
        IInject inject,
        Vector3 from,
        Vector3 to,
        TutorialSlideArrowDirectionType? direction = null,
        IReadOnlyList<Rect>? texts = null
    )
    {
        if (Lend(manager, inject, direction) is not { Target: { } view } hand)
            return null;

        view.Texts.AddRange(texts ?? []);
        hand.Transition(from, to);
        return hand;
    }

    /// <summary>A hand from the overlays' pool, shown and turned to the given side, whose gesture is yet to be given.</summary>
    private static TutorialSlideArrowMediator? Lend(
        TutorialManager manager,
        IInject inject,
        TutorialSlideArrowDirectionType? direction
    )
    {
        if (manager.GetTutorialMediator<TutorialElementsMediator>()?.Target is not { } elements)
            return null;

        var view = elements.TutorialHandsPool.Get<TutorialSlideArrowView>(int.MaxValue);
        view.Texts.Clear();
        var hand = inject.Injected(new TutorialSlideArrowMediator());
        hand.Target = view;
        hand.Mediate(view);
        if (direction is { } side)
            hand.ArrowDirection = side;
        hand.Stop();
        hand.Show();
        return hand;
    }

    /// <summary>
    /// Stops a hand and gives its view back to the pool. Only this hand goes: the action that runs next may already have
    /// put up its own.
    /// </summary>
    public static void Clear(TutorialManager manager, ref TutorialSlideArrowMediator? hand)
    {
        if (hand is null)
            return;

        var view = hand.Target;
        hand.Stop();
        hand.Hide();
        hand.UnMediate();
        hand.Target = null;
        hand = null;
        if (view.IsAlive() && manager.GetTutorialMediator<TutorialElementsMediator>()?.Target is { } elements)
            elements.TutorialHandsPool.Release(view);
    }
}
