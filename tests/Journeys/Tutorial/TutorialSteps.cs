using Game.Tutorial;
using Injection;
using MVC;
using MVC.Managers;
using MVC.Mediator;

namespace Journeys.Tutorial;

/// <summary>Ways to the tutorial's overlays, taken as the tutorial and the guide take them.</summary>
internal static class TutorialSteps
{
    /// <summary>The overlay mediator of a type, once its view has loaded onto the notification layer.</summary>
    public static T Overlay<T>(this Journey game)
        where T : class, ITutorialMediator
    {
        var mediator = (T)game.Get<IMediatorContext>().GetMapped(typeof(T));
        game.WaitUntil(mediator.IsLoaded);
        return mediator;
    }

    /// <summary>Loads the tutorial's overlays as the tutorial does when it starts, and waits until they are there.</summary>
    public static TutorialManager LoadTutorialOverlays(this Journey game)
    {
        var tutorial = game.Get<TutorialManager>();
        tutorial.LoadMediators();
        game.WaitUntil(() => tutorial.IsLoaded);
        return tutorial;
    }

    /// <summary>Starts an action as the tutorial starts its steps. The list fills with how it ended.</summary>
    public static List<bool> Run(this Journey game, ActionBase action)
    {
        List<bool> ended = [];
        action.COMPLETE.Add(ended.Add);
        game.Get<ActionManager>().AddAction(action);
        return ended;
    }

    /// <summary>A hand taken from the elements' pool that taps in place on a control, as the pointing actions make it.</summary>
    public static TutorialSlideArrowMediator PointAt(
        this Journey game,
        Node target,
        TutorialSlideArrowDirectionType direction = TutorialSlideArrowDirectionType.Right
    ) => game.Slide(target.Position, target.Position, direction);

    /// <summary>A hand whose gesture runs between two world positions.</summary>
    public static TutorialSlideArrowMediator Slide(
        this Journey game,
        Vector3 from,
        Vector3 to,
        TutorialSlideArrowDirectionType direction = TutorialSlideArrowDirectionType.Right
    )
    {
        var view = game.Overlay<TutorialElementsMediator>()
            .Target!.TutorialHandsPool.Get<TutorialSlideArrowView>(int.MaxValue)!;
        var hand = game.Get<IInject>().Injected(new TutorialSlideArrowMediator());
        hand.Target = view;
        hand.Mediate(view);
        hand.ArrowDirection = direction;
        hand.Stop();
        hand.Show();
        hand.Transition(from, to);
        return hand;
    }

    /// <summary>Puts a hand away as the pointing actions do.</summary>
    public static void PutAway(this Journey game, TutorialSlideArrowMediator hand)
    {
        game.Overlay<TutorialElementsMediator>().Target!.TutorialHandsPool.ReleaseAllInstances();
        hand.Stop();
        hand.Hide();
        hand.UnMediate();
        hand.Target = null;
    }

    /// <summary>Restarts the game in another language and waits for the lobby.</summary>
    public static void SpeakIn(this Journey game, string language)
    {
        game.RelaunchToLobbyIn(language);
        game.Wait(1);
    }

    /// <summary>How often the game has asked for a sound since the launch.</summary>
    public static int Requests(this Journey game, string sound) =>
        game.Witness.Lines.Count(line => line.EndsWith($"Requesting to play: {sound}", StringComparison.Ordinal));
}
