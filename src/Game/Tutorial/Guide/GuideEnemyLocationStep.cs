namespace Game.Tutorial;

/// <summary>The player looks at the enemy's board through its avatar, and comes back through the own one.</summary>
public sealed class GuideEnemyLocationStep : GuideForcedStep
{
    public override bool Do()
    {
        AddAction(new GuideWaitForInitMediatorsAction());
        AddAction(new GuideShowHideBlockerAction(true));
        AddReported(BackOfficeGuideStepType.OponentLocation, new GuidePointOnEnemyAvatarAction());
        AddReported(BackOfficeGuideStepType.UserLocation, new GuidePointOnOwnAvatarAction());
        AddAction(new GuideCloseCharacterInfoAction(CharacterAnimationType.Out));
        return base.Do();
    }
}
