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
        List<Rect> texts = [];
        var point = TutorialHandRest.On(target, texts);
        return Between(manager, inject, point, point, direction, texts);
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
        if (manager.GetTutorialMediator<TutorialElementsMediator>()?.Target is not { } elements)
            return null;

        var view = elements.TutorialHandsPool.Get<TutorialSlideArrowView>(int.MaxValue)!;
        view.Texts.Clear();
        view.Texts.AddRange(texts ?? []);
        var hand = inject.Injected(new TutorialSlideArrowMediator());
        hand.Target = view;
        hand.Mediate(view);
        if (direction is { } side)
            hand.ArrowDirection = side;
        hand.Stop();
        hand.Show();
        hand.Transition(from, to);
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
