namespace Game.Tutorial;

/// <summary>
/// Closes the speech bubble for the tutorial's and the guide's closing actions, at once or after the character's
/// closing animation, which keeps to real time whatever the game's pace.
/// </summary>
internal static class CharacterInfoClosing
{
    private static readonly Dictionary<CharacterAnimationType, float> AnimationTimes = new()
    {
        [CharacterAnimationType.Out] = 1.2f,
    };

    /// <summary>
    /// Closes the bubble, if there is one. True when it is closed at once; otherwise <paramref name="complete"/> hears
    /// when the animation is over, unless <paramref name="whileRunning"/> ends first.
    /// </summary>
    public static bool Start(
        TutorialCharacterInfoMediator? mediator,
        CharacterAnimationType animationType,
        ITimer timer,
        Lifetime whileRunning,
        Action<bool> complete
    )
    {
        if (mediator is null)
            return true;

        if (animationType == CharacterAnimationType.None)
        {
            mediator.Hide();
            return true;
        }

        float completeTime = Time.UnscaledNow + AnimationTimes.GetValueOrDefault(animationType);
        mediator.StartAnimation(animationType, force: false);
        timer.TICK.Subscribe(
            whileRunning,
            () =>
            {
                if (Time.UnscaledNow <= completeTime)
                    return;

                mediator.Hide();
                complete(true);
            }
        );
        return false;
    }
}
