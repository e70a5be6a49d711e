namespace Game.Tutorial;

/// <summary>The guide's character speaks a localized line in the speech bubble; it types itself out 0.4 s later.</summary>
public sealed class GuideShowCharacterInfoAction(
    string description,
    CharacterType type,
    CharacterAnimationType animationType,
    bool isWaitForClick,
    bool forceBubbleSound,
    float delayTime
) : GuideAction
{
    public const float kDuration = CharacterLine.kDuration;

    private readonly CharacterLine _line = new(
        description,
        type,
        animationType,
        isWaitForClick,
        forceBubbleSound,
        delayTime,
        forceAnimation: false
    );

    public override bool Do()
    {
        if (!_inject.Injected(_line).Start(_guideManager.Overlays, WhileRunning, Complete))
            Complete(false);

        return false;
    }

    /// <summary>The bubble stays on the screen until it is closed.</summary>
    public override void Dispose()
    {
        base.Dispose();
        _line.Dispose();
    }
}
