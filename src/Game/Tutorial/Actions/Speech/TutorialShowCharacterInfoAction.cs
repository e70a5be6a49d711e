namespace Game.Tutorial;

/// <summary>
/// The character speaks a localized line in the speech bubble; the line types itself out 0.4 s later. A tap on the
/// blocker shows it whole. The action ends when the line is shown, after a further tap when it waits for one, or when
/// its delay runs out; the bubble stays until it is closed.
/// </summary>
public sealed class TutorialShowCharacterInfoAction(
    string description,
    CharacterType type,
    CharacterAnimationType animationType,
    bool isWaitForClick,
    bool forceBubbleSound,
    float delayTime
) : TutorialAction
{
    public const float kDuration = CharacterLine.kDuration;

    private readonly CharacterLine _line = new(
        description,
        type,
        animationType,
        isWaitForClick,
        forceBubbleSound,
        delayTime,
        forceAnimation: true
    );

    public override bool Do()
    {
        if (!_inject.Injected(_line).Start(_tutorialManager.Overlays, WhileRunning, Complete))
        {
            Log.Error(
                Game.Channel.Tutorial,
                $"[{nameof(TutorialShowCharacterInfoAction)}] The speech bubble is not loaded"
            );
            Complete(false);
        }

        return false;
    }

    public override void Dispose()
    {
        base.Dispose();
        _line.Dispose();
    }
}
