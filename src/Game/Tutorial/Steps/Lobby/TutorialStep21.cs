namespace Game.Tutorial;

/// <summary>
/// Opening the chest: each of three taps is passed on to the chest window. It has no watch on the connection of its
/// own, and completes only through the taps.
/// </summary>
public sealed class TutorialStep21 : TutorialAction
{
    public const int kTaps = 3;

    public override bool Do()
    {
        AddAction(new TutorialOpenChestAction(_tutorialManager.TutorialConfig.RewardChestId));
        for (int tap = 0; tap < kTaps; tap++)
            AddAction(new TutorialDetectClickOnChestWindowAction(UILinkKey.ChestWindow_ChestHintTransform));
        AddAction(new TutorialSetStepAction(2100, true));
        return true;
    }
}
