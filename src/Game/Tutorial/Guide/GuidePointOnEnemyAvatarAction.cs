namespace Game.Tutorial;

/// <summary>Points at the enemy's avatar in the top panel, until the player presses it.</summary>
public sealed class GuidePointOnEnemyAvatarAction : GuideForcedAction
{
    public override bool Do() => throw new NotImplementedException();
}
