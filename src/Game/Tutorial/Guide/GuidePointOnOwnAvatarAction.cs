namespace Game.Tutorial;

/// <summary>Points at the own avatar in the top panel, until the player presses it.</summary>
public sealed class GuidePointOnOwnAvatarAction : GuideForcedAction
{
    public override bool Do() => throw new NotImplementedException();
}
