namespace Game.Tutorial;

/// <summary>The player looks at the enemy's board through its avatar, and comes back through the own one.</summary>
public sealed class GuideEnemyLocationStep : GuideForcedStep
{
    public override bool Do()
    {
        AddAction(new GuideWaitForInitMediatorsAction());
        AddAction(new GuideShowHideBlockerAction(true));
        AddAction(
            new GuideSendAnalyticsAction(BackOfficeGuideStepType.OponentLocation, BackOfficeGuideStatusType.Showed)
        );
        AddAction(new GuidePointOnEnemyAvatarAction());
        AddAction(
            new GuideSendAnalyticsAction(BackOfficeGuideStepType.OponentLocation, BackOfficeGuideStatusType.Completed)
        );
        AddAction(new GuideSendAnalyticsAction(BackOfficeGuideStepType.UserLocation, BackOfficeGuideStatusType.Showed));
        AddAction(new GuidePointOnOwnAvatarAction());
        AddAction(
            new GuideSendAnalyticsAction(BackOfficeGuideStepType.UserLocation, BackOfficeGuideStatusType.Completed)
        );
        AddAction(new GuideCloseCharacterInfoAction(CharacterAnimationType.Out));
        return base.Do();
    }
}
