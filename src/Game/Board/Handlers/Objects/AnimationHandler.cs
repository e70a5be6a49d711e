/*
 * Derives the pose from the clock and the start times stored in the model, so a step depends on
 * the current time and not on how many frames came before. Step runs both when the current clip's
 * slot is applied and after each tick. Near the end of a one-shot clip, it writes the previous and
 * idle slots itself, which starts the fade back.
 */
namespace Game.Handlers;

/// <summary>Poses a unit after every frame by the timeline's clock, fades between clips and returns it to idle.</summary>
public sealed class AnimationHandler(HandlerMetadata metadata)
    : UnitHandler<AnimationData, AnimationHandlerMetadata>(metadata, DataType.AnimationSet)
{
    [Inject]
    private ITimer _timer;

    public override void Subscribe(ObjectModel model)
    {
        base.Subscribe(model);
        _timer.POST_TICK.Subscribe(WhileSubscribed, Step);
    }

    public override void Unsubscribe()
    {
        base.Unsubscribe();
        _info.Animator.WriteDefaultValues();
    }

    protected override void Apply(AnimationData value) => Step();

    private void Step()
    {
        float now = TimeLineGameLogic.Time;
        var current = GetData<AnimationData>(DataType.AnimationSet);
        var previous = GetData<AnimationData>(DataType.AnimationPreviousSet);
        float elapsed = now - current.Start;
        var (name, previousName) = (current.Name ?? AnimationData.Idle, previous.Name ?? "");
        bool canFade = previousName.Length > 0;

        // With a fade time of 0.2, a one-shot clip of 1 second ends at 0.8, leaving its tail for
        // the fade. Death is left in the last pose it was given.
        if (!current.Loop && !(current.Length - elapsed > kCrossFadeTime))
        {
            if (name != AnimationData.Death)
                ReturnToIdle(current, now);
        }
        else if (canFade && elapsed < 0)
            Fade(0, weight: 1 + elapsed / kCrossFadeTime);
        else if (canFade && elapsed < kCrossFadeTime && name != AnimationData.Idle)
            Fade(elapsed / current.Length, weight: elapsed / kCrossFadeTime);
        else
            _info.Animator.Play(name, elapsed / current.Length);

        void Fade(float time, float weight) =>
            _info.Animator.CrossFade(previousName, (now - previous.Start) / previous.Length, name, time, weight);
    }

    // Storing the idle clip runs the step again at once, which begins the fade.
    private void ReturnToIdle(AnimationData finished, float now)
    {
        // This must be stored first, because storing the current clip runs Step, which reads the
        // previous one. Idle starts one fade time ahead, so its weight climbs from 0 to 1 while
        // elapsed is still negative.
        SetData(DataType.AnimationPreviousSet, finished);
        SetData(
            DataType.AnimationSet,
            GetData<AnimationData>(DataType.AnimationIdle) with
            {
                Start = now + kCrossFadeTime,
            }
        );
    }
}
