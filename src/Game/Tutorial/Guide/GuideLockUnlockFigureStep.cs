/*
 * Queues a forced hint as child actions, the waits and checks before the lock and unlock, while
 * GuideStoreGameLogic stands in for StoreGameLogic until Dispose.
 */
namespace Game.Tutorial;

/// <summary>The player locks a market card and unlocks it; buying is off meanwhile.</summary>
public sealed class GuideLockUnlockFigureStep : GuideForcedStep
{
    public override bool Do()
    {
        base.Do();
        // Dispose makes the reverse swap, so the two type pairs must stay mirrored.
        SwitchLogic<StoreGameLogic, GuideStoreGameLogic>();
        AddAction(new GuideWaitForInitMediatorsAction());
        AddAction(new GuideCheckOwnLocationAction());
        AddAction(new GuideCheckOnAvailableLockMarketAction());
        AddAction(new GuideShowHideBlockerAction(true));
        AddAction(new GuideWaitForSecondsAction(0.5f));
        // Each AddReported call wraps its action in its own Showed and Completed reports, so
        // locking and unlocking count separately.
        AddReported(BackOfficeGuideStepType.LockHero, new GuideLockFigureAction());
        AddReported(BackOfficeGuideStepType.UnlockHero, new GuideUnlockFigureAction());
        AddAction(new GuideCloseCharacterInfoAction(CharacterAnimationType.Out));
        return true;
    }

    public override void Dispose()
    {
        base.Dispose();
        RestoreSwitchLogic<GuideStoreGameLogic, StoreGameLogic>();
    }
}
