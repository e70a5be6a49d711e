/*
 * Swaps in a guide variant of the unit information logic, queues the hint's actions to run in
 * order, and undoes the swap on disposal.
 */
namespace Game.Tutorial;

/// <summary>The player opens the information of an own unit; only that unit opens it meanwhile.</summary>
public sealed class GuideInfoFigureStep : GuideForcedStep
{
    public override bool Do()
    {
        base.Do();
        // Takes effect at once, whereas the actions below only run after this method.
        SwitchLogic<UnitInfoLogic, GuideUnitInfoLogic>();
        AddAction(new GuideWaitForInitMediatorsAction());
        AddAction(new GuideCheckOnAvailableFiguresAction());
        AddAction(new GuideShowHideBlockerAction(true));
        AddAction(new GuideWaitForSecondsAction(1));
        AddReported(BackOfficeGuideStepType.InfoHero, new GuideInfoFigureAction());
        AddAction(new GuideCloseCharacterInfoAction(CharacterAnimationType.Out));
        return true;
    }

    public override void Dispose()
    {
        base.Dispose();
        // Does nothing if no swap was made or it was already undone.
        RestoreSwitchLogic<GuideUnitInfoLogic, UnitInfoLogic>();
    }
}
